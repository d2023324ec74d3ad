using UI.VictoryScreenAdditional;

namespace Tessella.Recipes;

/// <summary>The solved picture is lifted off the board as a photograph, clipped and praised.</summary>
public static class VictoryScene
{
    // In seconds. The board reveals its picture first; the card takes its place from one frame to the next, and then settles.
    const float TakesOver = 0.46f;
    const float Settles = 0.84f;
    const float ClipSetsOff = Settles - 0.1f;
    const float ClipFlight = 0.22f;

    /// <summary>The card turns by this much as it settles, one way or the other.</summary>
    const float Tilt = 3;

    static readonly Vector2 ClipSize = new(90, 220);
    static readonly Vector2 ClipPlace = new(110, PhotoCard.Margin);
    static readonly Vector2 NormalPivot = new(0.5f, 0.68f);
    static readonly Vector2 TallPivot = new(0.8f, 0.68f);


    /// <summary>
    /// The praise springs up as the clip sets off from beside the card, which keeps below the praise's room, so that the
    /// words have their time at full strength before they fade.
    /// </summary>
    public const float PraiseCue = ClipSetsOff;

    public static SceneObject[] Build()
    {
        var card = new PhotoCard();
        card.Underlay.Object.Holding(
            Ui.Box("Clip place", 0, 0).At(Anchor.TopLeft, ClipPlace.X, ClipPlace.Y).As(out var clipPlace),
            Ui.Picture("Paper clip", Ui.Art("paper-clip")).Sized(ClipSize.X, ClipSize.Y).At(Anchor.TopLeft, x: -300, y: 60).Turned(50)
                .Fading(out var paperClip, alpha: 0));

        var screen = Ui.Layer("Victory screen", Order.Victory,
            Ui.Group("Backdrop", Ui.Veil(0).As(out Image veil), Ui.Safe(LevelLabel.Build())).Fading(out var backdrop),
            Ui.Group("Slide", card.Root.Inactive()).As(out var slide),
            Ui.Group("Praise", Ui.Box("Spawn zone", 1080, 0).At(Anchor.Bottom).Pivoted(new Vector2(0.5f, 0)).As(out var zone)).Fading(out var praise));
        screen.Add(new VictoryExit(backdrop, praise, slide.Rect));
        screen.Add(new PraiseRoom(card, praise.Object.Rect, zone.Rect, Tilt, HeldClip(), clearance: 40));
        var cue = screen.Add(new AnimationEvent());

        screen.Add(new VictoryScreenPanel
        {
            _victoryTexture = screen.Add(new VictoryTexture
            {
                _victoryImage = card.Picture,
                _underlay = card.Underlay,
                _underlayRoot = card.UnderlayRoot,
                _pictureBackground = card.Background,
                _animation = screen.Animate(
                    LiftOff("Bordered", tilt: -Tilt),
                    LiftOff("Borderless", tilt: Tilt),
                    LiftOff("Pictureless", tilt: Tilt).Fade(card.Picture, (TakesOver, 1), (Settles, 0))),
            }),
            _clipAnimation = screen.Add(new ClipAnimation
            {
                _clipImage = paperClip.Object.Rect,
                _endPoint = clipPlace.Rect,
                _normalPivot = NormalPivot,
                _tallPivot = TallPivot,
                _delay = ClipSetsOff,
                _time = ClipFlight,
            }),
            _phrasesCreator = screen.Add(new PhrasesCreator
            {
                _spawnZone = zone.Rect,
                _offset = 190,
                _heightOffset = 148,
            }),
            _particlePlayer = screen.Add(new ParticlePlayer()),
            _victoryHideAnimation = screen.Add(new VictoryHideAnimation { _canvasGroup = backdrop }),
        });
        return [screen];

        // The cue comes twice: the reveal counts frames, and on a slow machine it starts only after the first.
        Clip LiftOff(string name, float tilt) => new Clip(name)
            .Event(TakesOver, () => card.Root.Active = true)
            .Event(TakesOver, cue.InvokeAnimationEventAlfa)
            .Event(Settles, cue.InvokeAnimationEventAlfa)
            .Drive(card.Lift, (TakesOver, 0), (Settles, 1, Ease.InOutSine))
            .Turn(card.Root.Rect, (TakesOver, 0), (Settles, tilt, Ease.InOutSine))
            .Fade(veil, (0.3f, 0), (Settles, 0.38f, Ease.InOutSine))
            .Fade(paperClip, (Settles - 0.08f, 0), (Settles, 1));
    }

    /// <summary>Where the clip may lie once it has landed, from the picture's upper-left corner, whichever way it is held.</summary>
    static Rect HeldClip()
    {
        var (normal, tall) = (ClipPlace - NormalPivot * ClipSize, ClipPlace - TallPivot * ClipSize);
        var low = Vector2.Min(normal, tall);
        return new Rect(low, Vector2.Max(normal, tall) + ClipSize - low);
    }
}
