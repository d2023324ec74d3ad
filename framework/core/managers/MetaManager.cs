namespace Korvane.Core;

/// <summary>The place in the start-up order for what surrounds play.</summary>
public sealed class MetaManager : BaseManager
{
    public override void Init()
    {
    }
}
