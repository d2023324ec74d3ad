namespace Korvane.Core;

/// <summary>The place in the start-up order for play.</summary>
public sealed class GamePlayManager : BaseManager
{
    public override void Init()
    {
    }
}
