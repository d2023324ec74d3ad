/*
 * Draws the progress through a theme as the width of one line. ShowPlace sets it when a level
 * loads, and UpdateElementsVictory moves it one level on at completion. Both stop a running tween
 * first, so that an older one cannot overwrite the new width.
 */
namespace UI.MainUI.Progress;

/// <summary>The way to the next theme as a line that grows with every solved level.</summary>
public sealed class ProgressBarV2 : ThemeProgress
{
    const float FillTime = 0.25f;

    public required Image _line { get; init; }

    /// <summary>The width of the full line.</summary>
    public float _defaultSize { get; init; }

    /// <summary>
    /// The cast comes before the division, which would otherwise drop the fraction: place 2 of 5
    /// gives 0.4, not 0.
    /// </summary>
    public float GetProgressValue(int level) => (float)Backgrounds.GetProgressLevel(level) / Backgrounds.LevelsToSwitchMaterial;

    public void FillLineByProgress(float value, float duration)
    {
        Tweens.Kill(_line.Rect);
        _line.Rect.TweenSize(_line.Rect.Size with { X = _defaultSize * value }, duration);
    }

    public void UpdateElementsVictory()
    {
        // Place 0 for the following level means that this one ends the theme, so the line fills up
        // instead of dropping to 0.
        var endsTheme = Backgrounds.GetProgressLevel(Player.Level + 1) == 0;
        if (!endsTheme)
            InitIcons();
        FillLineByProgress(endsTheme ? 1 : GetProgressValue(Player.Level + 1), FillTime);
    }

    protected override void ShowPlace(int place)
    {
        if (place == 0)
            EmptyLine();
        else
            FillLineByProgress(GetProgressValue(Player.Level), FillTime);
    }

    protected override void OnEnabled()
    {
        base.OnEnabled();
        ModeController.OnComplete += UpdateElementsVictory;
    }

    protected override void OnDisabled()
    {
        base.OnDisabled();
        ModeController.OnComplete -= UpdateElementsVictory;
    }

    void EmptyLine()
    {
        Tweens.Kill(_line.Rect);
        _line.Rect.Size = _line.Rect.Size with { X = 0 };
    }
}
