/*
 * Puts together the object tree of the advertisement card and wires it to the AdCard component
 * that runs it. Build makes the label, button, tick and bar first, because each is needed twice:
 * as a part of the tree and as something that AdCard or the button's handler refers to. The tree
 * is only returned; Ombrix spawns it, and AdCard then takes over.
 */
using static Tessella.Publisher.Shapes;

namespace Tessella.Publisher;

/// <summary>The look of the card that stands in for a rewarded advertisement or an interstitial.</summary>
static class AdCardRecipe
{
    /// <summary>
    /// Above the banner's 90, so the card and its veil lie over the strip.
    /// </summary>
    const int Order = 95;
    const float BarHeight = 36;

    static readonly (float X, float Y, float Size)[] Sparkles =
        [(-262, 118, 84), (-196, -132, 48), (246, 140, 56), (276, -96, 92), (-306, -40, 32)];

    public static SceneObject Build(string message, Action<bool> onClosed)
    {
        var (count, close) = (new Label { Size = 190, Color = Bark }, new Button());
        // Shares the sun with the count and starts switched off; AdCard turns it on as it hides
        // the number.
        var tick = Icon("check", 170, Bark).Inactive();
        var bar = Bar();
        // Offsets run from the card's centre with y upwards. At a height of 1000 the top edge is
        // at 500, so the heading sits astride it, and the close button covers the upper right
        // corner.
        var card = Box("Card", 860, 1000).Holding(
            Picture("Shadow", Sprite.Rounded(90, 60), Night.WithAlpha(0.3f), 920, 1060).At(0, -36),
            Slab("Paper", 860, 1000, 64, Paper, Mist, depth: 18),
            Stage(Box("Count", 260, 260).With(count), tick).At(0, 140),
            Text("This is a placeholder", 68, Ink).At(0, -200),
            Text(message, 40, SoftInk).At(0, -282),
            bar.At(0, -390),
            Heading().At(0, 500),
            CloseButton(close).At(406, 488));

        var screen = Layer("Advertisement", Order).With(new Raycaster { IsExclusive = true }).Holding(Veil(), card);
        // The canvas group is added while the initialiser runs, so it is on the screen before
        // AdCard is. The button is bound to this card's own Close, the same way out that the
        // finished count takes.
        close.OnClick = screen.Add(new AdCard
        {
            OnClosed = onClosed,
            Screen = screen.Add(new CanvasGroup()),
            Card = card.Rect,
            Count = count,
            Tick = tick,
            Progress = bar.Get<Slider>(),
        }).Close;
        return screen;
    }

    static SceneObject Veil() =>
        new SceneObject("Veil", UiRect.Stretched()).With(new Image { Color = Night.WithAlpha(0.6f), TakesInput = true });

    static SceneObject Heading() => Slab("Heading", 600, 140, 56, Sky, Teal)
        .Holding(Box("Text", 600, 140).With(new Label("Advertisement") { Size = 72, Outline = new(Ink, 0.09f) }));

    /// <summary>Where the advertisement would be: a sun that holds the count.</summary>
    static SceneObject Stage(SceneObject count, SceneObject tick) => Rounded("Stage", 740, 480, 44, Lagoon)
        .Holding([.. Sparkles.Select(sparkle => Icon("sparkle", sparkle.Size, Color.White.WithAlpha(0.85f)).At(sparkle.X, sparkle.Y))])
        .Holding(
            Rounded("Halo", 420, 420, 210, Color.White.WithAlpha(0.16f)),
            Rounded("Halo", 350, 350, 175, Color.White.WithAlpha(0.22f)),
            Slab("Sun", 270, 270, 135, Sun, Amber).At(0, 6).Holding(count, tick));

    // The fill starts out as a dot, so its rounded end is never squashed.
    static SceneObject Bar()
    {
        var fill = new SceneObject("Fill", UiRect.Stretched()).With(new Image(Sprite.Rounded(BarHeight / 2)) { Color = Sun });
        fill.Rect.Size = new Vector2(BarHeight, 0);
        // The bar leaves 8 units round the fill. The travel is 740 - 16 - 36 = 688 wide, and the
        // fill's own 36 comes on top, so a full bar measures 724 and keeps that gap at both ends.
        return Rounded("Bar", 740, BarHeight + 16, BarHeight / 2 + 8, Teal)
            .Holding(Box("Travel", 740 - 16 - BarHeight, BarHeight).Holding(fill))
            .With(new Slider { Fill = fill.Rect, Interactable = false });
    }

    static SceneObject CloseButton(Button button)
    {
        var slab = Slab("Close", 120, 120, 40, Coral, Brick).With(new Image { Color = Color.Clear, TakesInput = true }, button);
        // Relies on Slab adding the side first and the face last. In another order the button
        // would get the side as its face, and the cross would be drawn there.
        button.Face = slab.Transform.Children[^1].Object.Holding(Icon("close", 84, Color.White)).Rect;
        return slab;
    }
}
