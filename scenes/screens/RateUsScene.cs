/*
 * Builds the rating dialog and connects it to a RateUsPanel. Build lays five stars, a prompt, a
 * hidden rate button and a transparent cross on a card, then gives the panel these parts with
 * clips for popping in, popping out and revealing the rate button. The card's buttons call back
 * into the panel, so it is created last and reached through a captured variable.
 */
using UI.RateUsAdditional;

namespace Tessella.Recipes;

/// <summary>Five stars, a button that appears once one is picked, and a cross that appears after a moment.</summary>
public static class RateUsScene
{
    const int StarCount = 5;
    const float StarSize = 140;

    public static SceneObject[] Build()
    {
        // The card's lambdas need the panel and the panel needs the card's parts. The lambdas read
        // this variable when pressed, by which time it is set; passing panel.Rate directly would
        // bind to null and throw.
        RateUsPanel panel = null!;
        var stars = Enumerable.Range(0, StarCount).Select(Star).ToArray();
        var card = Ui.Card("Card", 900, 720,
            Ui.Heading("Having fun?", 600).At(Anchor.Top, y: 70),
            Ui.Text("Tell us how you like Tessella.", 52).Sized(800, 80).At(Anchor.Top, y: -140),
            Ui.Box("Stars", 0, 0, stars).Moved(y: 20),
            Ui.Text("Pick a star", 48, Palette.SoftInk).Sized(600, 128).At(Anchor.Bottom, y: 84).As(out Label prompt),
            Ui.TextButton("Rate", "Rate", () => panel.Rate(), width: 480).At(Anchor.Bottom, y: 84).Inactive().As(out var rate),
            Cross(() => panel.Close()).At(Anchor.TopRight, x: 40, y: 170).As(out Image cross));
        // The veil and the card share one fading group, starting at alpha 0, which both pop clips
        // receive along with the card.
        var content = Ui.Group("Content", Ui.Veil(), Ui.Safe(card)).Fading(out var screen, alpha: 0);
        var root = Ui.Layer("Rate us", Order.Dialog, content);

        panel = root.Add(new RateUsPanel
        {
            uiAnimationComponent = root.Animate(Ui.PopIn(card, screen), Ui.PopOut(card, screen), Reveal(rate, prompt)),
            stars = [.. stars.Select(star => star.Get<ButtonController>())],
            activeStar = Ui.Art("star-on"),
            nonActiveStar = Ui.Art("star-off"),
            crossImage = cross,
            delayToShowCrossOnRateUs = 0.6f,
        });
        return [root, BoardShield.Behind(content)];
    }

    static SceneObject Star(int index)
    {
        // Centres the row on the card: with five stars of 140 and gaps of 16, indices 0 to 4 land
        // at x = -312, -156, 0, 156 and 312. StarCount feeds this sum, so changing it keeps the
        // row centred.
        var star = Ui.Icon("star-off", StarSize)
            .Named($"Star {index + 1}")
            .Moved(x: (index - (StarCount - 1) / 2f) * (StarSize + 16))
            .TakingInput()
            .As(out Image picture);

        // The shade is a tint, since a picked star pulses in scale.
        var states = star.Tweening(Ui.ShadeWhenPressed(picture));
        // The curve rises to 1 at 0.3 and is back at 0 by 1.
        return star.With(
            new ButtonController { Image = picture, m_changeButtonState = states },
            new ButtonShake { _endScale = 1.3f, _animationCurve = new((0, 0), (0.3f, 1, Ease.OutQuad), (1, 0, Ease.OutBack)) });
    }

    // The panel fades this one image in and lets it take input, so it is the whole button.
    static SceneObject Cross(Action close) =>
        Ui.Icon("close", Ui.ButtonSize, Color.White.WithAlpha(0)).Named("Close").With(new Button { OnClick = close });

    /// <summary>
    /// The rate button and the prompt stand in the same place, so the prompt is gone by 0.1 while
    /// the button is still growing. The button is built inactive and must be activated before its
    /// scale can be seen.
    /// </summary>
    static Clip Reveal(SceneObject rate, Label prompt) => new Clip("Reveal")
        .Event(0, () => rate.Active = true)
        .Scale(rate.Rect, (0, 0), (0.3f, 1, Ease.OutBack))
        .Fade(prompt, (0, 1), (0.1f, 0));
}
