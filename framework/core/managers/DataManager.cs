namespace Korvane.Core;

/// <summary>The place in the start-up order for stored data.</summary>
public sealed class DataManager : BaseManager
{
    public override void Init()
    {
    }
}
