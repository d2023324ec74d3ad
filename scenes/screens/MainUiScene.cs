/*
 * Lays out the level label, the restart and skip buttons and the settings menu on one layer, and
 * ties their coming and going together. One AnimTypeEvent combines the clips that fade the
 * controls with Following, which drives the restart button's own panel; RestartButton hands that
 * panel out for this purpose. The board shield is built from the settings tray, not from the whole
 * screen.
 */
using UI.Panels.MainUIAdditional;
using static Korvane.Core.Ui.AdsButton;

namespace Tessella.Recipes;

/// <summary>What lies around the board while a level is played.</summary>
public static class MainUiScene
{
    const float Margin = 56;
    /// <summary>
    /// Shared by the controls' fade and the restart button's hide clip, so that both finish
    /// together.
    /// </summary>
    const float FadeTime = 0.25f;

    public static SceneObject[] Build()
    {
        var controls = Ui.Group("Controls",
            RestartButton(out var restartPanel).At(Anchor.TopRight, x: -Margin, y: -72),
            SkipButton().At(Anchor.Bottom, y: 176),
            SettingsMenu.Build(out var tray).At(Anchor.TopLeft, x: Margin, y: -72));
        // The controls start at alpha 0, which is also where the show clip begins, so nothing
        // flashes before the first show.
        var screen = Ui.Layer("Main panel", Order.MainPanel, Ui.Safe(LevelLabel.Build(), controls.Fading(out var group, alpha: 0)));

        // The label does not fade: it holds its place until the victory screen has put its own there.
        var fade = screen.Animate(
            new Clip("Show").Fade(group, (0, 0), (FadeTime, 1)),
            new Clip("Hide").Event(0, () => group.Interactable = false).Fade(group, (0, 1), (FadeTime, 0)));
        var showHide = new AnimTypeEvent(fade.PlayByType, Following(restartPanel));
        return [screen.With(new MainUIPanel { m_showHide = showHide }), BoardShield.Behind(tray)];
    }

    /// <summary>The restart button, on a panel of its own that springs it in and out with the screen.</summary>
    static SceneObject RestartButton(out GameUIPanel panel)
    {
        // The button is created first because the spin clip below turns its Image, which is read
        // after IconButton has been given the button.
        var button = new ButtonController();
        var restart = Ui.IconButton("Restart", "restart", button);
        // The show and hide clips take their names from AnimType, so renaming an enum member
        // renames its clip too. The spin ends at -360, which looks the same as 0, so the icon
        // comes to rest upright.
        var animation = restart.Animate(
            new Clip("Spin").Turn(button.Image!.Rect, (0, 0), (0.5f, -360, Ease.OutCubic)),
            new Clip(nameof(AnimType.Show)).Scale(restart.Rect, (0, 0.6f), (0.3f, 1, Ease.OutBack)),
            new Clip(nameof(AnimType.Hide)).Scale(restart.Rect, (0, 1), (FadeTime, 0.6f, Ease.InQuad)));
        button.OnClick = restart.Add(new ResetButton { _animationComponent = animation }).Reset;
        panel = restart.Add(new GameUIPanel { _resetButtonAnimation = animation });
        return restart;
    }

    /// <summary>A panel within a screen comes and goes with it, as the panel manager would show and hide it.</summary>
    static Action<AnimType, Action<int>?> Following(UiPanelBase panel) => (type, playState) =>
    {
        // Types other than Show and Hide are ignored here.
        if (type == AnimType.Show)
        {
            panel.Show();
        }
        else if (type == AnimType.Hide)
        {
            // The 1 is reported before Hide is called, so even a callback that came at once would
            // find its -1 already matched. Showing reports nothing.
            playState?.Invoke(1);
            panel.Hide(_ => playState?.Invoke(-1));
        }
    };

    static SceneObject SkipButton()
    {
        var style = ButtonStyle.Gold;
        // The button begins in the Ready state, so the video icon starts active and the spinner
        // inactive. A click leads to Loading, and a watched or a stopped ad leads back to Ready.
        var button = new AdsButton
        {
            m_adsIcon = Ui.Icon("video", 84, style.Ink).At(Anchor.Left, x: 48),
            m_adsDownload = Spinner(style.Ink).At(Anchor.Left, x: 54).Inactive(),
            m_baseAdsState = AdsState.Ready,
            m_onAdsLoadedState = AdsState.Ready,
            m_afterClickAdsState = AdsState.Loading,
            m_completeWatchState = AdsState.Ready,
            m_stopWatchState = AdsState.Ready,
        };
        var label = Ui.Text("Skip", 64, style.Ink).Moved(x: 50, y: 2);
        // The icon and spinner placed on the button are the same objects that the AdsButton holds,
        // so its changes to them are seen here.
        return Ui.ThickButton("Skip", button, style, 360, 132, button.m_adsIcon, button.m_adsDownload, label)
            .With(new CanvasGroup { Alpha = 0 }, new SkipButton { _adsButton = button });
    }

    static SceneObject Spinner(Color color)
    {
        var spinner = Ui.Icon("spinner", 72, color);
        // One turn a second; the end angle of -360 matches the start, so the loop has no visible
        // jump.
        var turn = new Clip("Turn") { Loops = true }.Turn(spinner.Rect, (0, 0), (1, -360));
        return spinner.With(new ClipPlayer(turn) { PlaysWhenEnabled = true });
    }
}
