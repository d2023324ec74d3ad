namespace Korvane.Core;

/// <summary>The managers, in the order in which they start.</summary>
public sealed class ManagersConfig : DataAsset
{
    public BaseManager[] managers { get; init; } = [];

    public void Init()
    {
        foreach (var manager in managers)
            manager.Init();
    }
}
