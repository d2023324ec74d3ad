namespace Korvane.Core;

/// <summary>The place in the start-up order for the interface; panels are shown by the manager in Korvane.Core.Ui.</summary>
public sealed class UiManager : BaseManager
{
    public override void Init()
    {
    }
}
