using Korvane.Core.Ui;

namespace Korvane.Core;

public sealed class InitHelper : Component
{
    const string ResourcePath = "AppManager";

    /// <summary>Starts the core library; belongs in <see cref="AppDefinition.AfterFirstScene"/>.</summary>
    public static void Init()
    {
        if (Resources.Find<AppManager>(ResourcePath) is { } manager)
            ((AppManager)manager.Copy()).Init();
        else
            Logger.Error($"The resource \"{ResourcePath}\" is missing or is no {nameof(AppManager)}.");
    }
}
