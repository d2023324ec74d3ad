namespace Tessella.Recipes;

/// <summary>The logo over a bar that follows the start-up.</summary>
public static class LoadingScene
{
    const float BarHeight = 44;

    public static SceneObject[] Build()
    {
        var screen = Ui.Layer("Loading screen", Order.Loading,
            Ui.Picture("Backdrop", Content.Picture("themes/sea/platform.svg")).TakingInput(),
            Ui.Safe(
                Logo().At(Anchor.Centre, y: 230),
                Name().At(Anchor.Centre, y: -190),
                Bar().At(Anchor.Centre, y: -440).As(out Slider bar),
                Ui.Title("", 44).Named("Failure").Sized(920, 360).At(Anchor.Centre, y: -500).As(out Label failure),
                Ui.IconButton("Support", "support", new ButtonController()).At(Anchor.BottomRight, x: -56, y: 72).As(out Button support))
                .Fading(out var front));

        // The logo goes first, so that it never lies over the board like a ghost. A fading screen no longer stands in the
        // way of a press on the controls or a swipe on the board that show through it.
        screen.Fading(out var whole);
        var (raycaster, shield) = (screen.Get<Raycaster>(), BoardShield.Behind(screen).As(out BoardShield guard));
        var hide = new Clip("Hide").Event(0, () => (raycaster.Enabled, guard.Enabled) = (false, false))
            .Fade(front, (0, 1), (0.15f, 0)).Fade(whole, (0.12f, 1), (0.42f, 0, Ease.InOutSine));
        var panel = screen.Add(new LoadingScreenPanel
        {
            _fillImage = bar,
            _failureText = failure,
            _supportButton = support.Object.Inactive(),
            m_showHide = screen.ShowHide(hide),
        });
        support.OnClick = panel.Support;
        return [screen, shield];
    }

    static SceneObject Logo()
    {
        var logo = Ui.Icon("logo", 560);
        var sway = new Clip("Sway") { Loops = true }.Turn(logo.Rect, (0, -2), (1.4f, 2, Ease.InOutSine), (2.8f, -2, Ease.InOutSine));
        return logo.With(new ClipPlayer(sway) { PlaysWhenEnabled = true });
    }

    static SceneObject Name() => Ui.Box("Name", 1000, 220,
        Ui.Title("Tessella", 190, Palette.Ink).Moved(y: -12),
        Ui.Title("Tessella", 190, Palette.Paper));

    // The fill starts out as a dot, so its rounded end is never squashed.
    static SceneObject Bar()
    {
        var fill = Ui.Rounded("Fill", Palette.Sun, BarHeight / 2);
        fill.Rect.Size = new Vector2(BarHeight, 0);
        var travel = Ui.Group("Travel", fill);
        travel.Rect.Size = new Vector2(-BarHeight, 0);
        return Ui.Box("Bar", 640, BarHeight, Ui.Rounded("Groove", Palette.Night.WithAlpha(0.3f), BarHeight / 2 + 8).Inset(-8), travel)
            .With(new Slider { Fill = fill.Rect, Interactable = false });
    }
}
