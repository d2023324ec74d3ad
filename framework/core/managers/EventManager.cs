namespace Korvane.Core;

/// <summary>The place in the start-up order for events.</summary>
public sealed class EventManager : BaseManager
{
    public override void Init()
    {
    }
}
