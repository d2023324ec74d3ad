/*
 * Describes the whole game in one AppDefinition: the builder of each scene, the resources by path
 * and the hooks around the splash and the first scene. Scenes are registered as build methods, so
 * reading the definition builds none of them. The managers and debug commands, by contrast, are
 * created while it is read, and go into the resources beside the effect templates.
 */
using Korvane.Core.GameDebug;
using Tools;

namespace Tessella.Recipes;

/// <summary>The whole game as the engine takes it: its scenes, its resources and its start-up hooks.</summary>
public static class TessellaApp
{
    /// <summary>
    /// Ends in a slash because effect names are appended directly, giving keys such as
    /// "Prefabs/Effects/Ice".
    /// </summary>
    const string EffectsFolder = "Prefabs/Effects/";

    public static AppDefinition Definition => new()
    {
        Identifier = "com.korvane.tessella",
        Version = typeof(TessellaApp).Assembly.GetName().Version!.ToString(3),
        Font = "fonts/Fredoka-SemiBold.ttf",
        FirstScene = GameScenes.PreLoader,
        Scenes =
        {
            [GameScenes.PreLoader] = PreLoaderScene.Build,
            [GameScenes.Main] = MainScene.Build,
            [GameScenes.LoadingScreen] = LoadingScene.Build,
            [GameScenes.MainUI] = MainUiScene.Build,
            [GameScenes.EndLevel] = EndLevelScene.Build,
            [GameScenes.VictoryScreen] = VictoryScene.Build,
            [GameScenes.Settings] = SettingsScene.Build,
            [GameScenes.Debug] = DebugScene.Build,
            [GameScenes.Support] = SupportScene.Build,
            [GameScenes.RateUs] = RateUsScene.Build,
        },
        Resources = new(DebugCommands())
        {
            ["AppManager"] = Managers(),
            [EffectsFolder + "Stone"] = (Template)EffectTemplates.Stone,
            [EffectsFolder + "Ice"] = (Template)EffectTemplates.Ice,
            [EffectsFolder + "Opening"] = (Template)EffectTemplates.Opening,
        },
        BeforeSplash = [Preloader.Init, () => Content.Preload("sprites")],
        BeforeFirstScene = [OmbrixApp.init],
        AfterFirstScene = [InitHelper.Init, Player.Init, Settings.Init],
    };

    static AppManager Managers() => new()
    {
        managersConfig = new ManagersConfig
        {
            managers =
            [
                new ConfigManager(), new DataManager(), new EventManager(), new GamePlayManager(), new MetaManager(),
                new Korvane.Core.UiManager(),
            ],
        },
    };

    /// <summary>
    /// These pairs fill the resources first; the manager and effect entries are then set on top by
    /// key.
    /// </summary>
    static KeyValuePair<string, object>[] DebugCommands() =>
    [
        Command(TypeDebugCommands.ChangeController, "Switches to the control mode of the given number."),
        Command(TypeDebugCommands.ControllerSwipe, "Sets the swipe sensitivity."),
        Command(TypeDebugCommands.FinishLevel, "Completes the level."),
        Command(TypeDebugCommands.GetSensorSwipe, "Carries the swipe sensitivity to the debug panel."),
        Command(TypeDebugCommands.OnSendCallGetSensorSwipe, "Asks for the swipe sensitivity."),
    ];

    /// <summary>
    /// The code ends the resource path and is also the command's Name and CodeName, so the key and
    /// the command it leads to stay in step. Each command therefore needs a code of its own.
    /// </summary>
    static KeyValuePair<string, object> Command(string code, string description) =>
        new(
            CmdSetting.PathDebugLoadConfigs + code, new CmdConfig { Name = code, CodeName = code, Description = description, isActive = true });
}
