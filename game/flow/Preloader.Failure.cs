namespace Game.Flow;

public sealed partial class Preloader
{
    const string FailureMessage = "The game could not be loaded.\nTessella.log in its data folder says why.";

    /// <summary>The game cannot go on. The argument is a short message, which the loading panel shows.</summary>
    public static event Action<string>? Failed;

    /// <summary>Logs an error that stops the game, and tells the player.</summary>
    public static void ReportFailure(Exception error)
    {
        Log.Error(error);
        TellPlayer();
    }

    static void OnSceneFailed(string scene)
    {
        // The game can do without any of the others.
        if (scene is GameScenes.PreLoader or GameScenes.Main or GameScenes.MainUI or GameScenes.EndLevel or GameScenes.VictoryScreen)
            TellPlayer();
    }

    /// <summary>Raises <see cref="Failed"/> as soon as the loading panel is there to hear it.</summary>
    static void TellPlayer()
    {
        Scenes.Loaded -= TellPlayerOnLoadingScreen;
        if (Scenes.Find(GameScenes.LoadingScreen) is not null)
        {
            Failed?.Invoke(FailureMessage);
            return;
        }

        Scenes.Loaded += TellPlayerOnLoadingScreen;
        (GameUIManager ??= new GameUIManager()).ShowUiPanel(GameScenes.LoadingScreen, false);
    }

    static void TellPlayerOnLoadingScreen(Scene scene)
    {
        if (scene.Name == GameScenes.LoadingScreen)
            TellPlayer();
    }
}
