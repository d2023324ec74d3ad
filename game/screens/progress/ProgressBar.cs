using UI.Panels.MainUIAdditional;

namespace UI.MainUI;

/// <summary>The way to the next theme as a row of cells.</summary>
public sealed class ProgressBar : ThemeProgress
{
    public required ProgressElementsSpawner _progressElementsSpawner { get; init; }

    protected override void ShowPlace(int place) => _progressElementsSpawner.Init(Backgrounds.LevelsToSwitchMaterial, place);
}
