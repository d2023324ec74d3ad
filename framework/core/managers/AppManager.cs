namespace Korvane.Core;

/// <summary>Sets the frame rate, answers low memory and starts the other managers.</summary>
public sealed class AppManager : BaseManager
{
    public const int Target_Fps = 60;

    public ManagersConfig managersConfig { get; init; } = new();

    public override void Init()
    {
        Time.TargetFrameRate = Target_Fps;
        App.LowMemory += ApplicationOnLowMemory;
        managersConfig.Init();
    }

    static void ApplicationOnLowMemory()
    {
        Content.UnloadUnused();
        GC.Collect();
    }
}
