namespace Tessella.Recipes;

/// <summary>Gives each level's floor the hue of the platform around it; the tiles' shader makes that a deep shade.</summary>
sealed class TrayPainter(Area zone) : Component
{
    protected override void OnEnabled()
    {
        UIEvents.LevelInitialised += Repaint;
        DebugUIEvents.ChangeBackgroundState += Repaint;
    }

    protected override void OnDisabled()
    {
        UIEvents.LevelInitialised -= Repaint;
        DebugUIEvents.ChangeBackgroundState -= Repaint;
    }

    void Repaint()
    {
        var themes = Preloader.GameCollections.BackgroundCollection;
        var theme = Settings.BackgroundsActive ? themes.CurrentConfig : themes._defaultConfig;

        // All the floors of a level share one material.
        if (zone.content.Object.FindBelow<PuzzleFloor>().FirstOrDefault() is { } floor)
            floor.Object.Get<MeshRenderer>().SharedMaterial!.Color = theme.UICloseWallColor;
    }
}
