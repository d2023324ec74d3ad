using UI.VictoryScreenAdditional;

namespace Tessella.Recipes;

/// <summary>The solved picture is lifted off the board as a photograph, clipped and praised.</summary>
public static class VictoryScene
{
    // In seconds. The board reveals its picture first; the card takes its place from one frame to the next, and then settles.
    const float TakesOver = 0.46f;
    const float Settles = 0.84f;

    public static SceneObject[] Build()
    {
        var card = new PhotoCard();
        card.Underlay.Object.Holding(
            Ui.Box("Clip place", 0, 0).At(Anchor.TopLeft, x: 110, y: PhotoCard.Margin).As(out var clipPlace),
            Ui.Picture("Paper clip", Ui.Art("paper-clip")).Sized(90, 220).At(Anchor.TopLeft, x: -60, y: 340).Turned(50)
                .Fading(out var paperClip, alpha: 0));

        var screen = Ui.Layer("Victory screen", Order.Victory,
            Ui.Group("Backdrop", Ui.Veil(0).As(out Image veil), Ui.Safe(LevelLabel.Build())).Fading(out var backdrop),
            Ui.Group("Slide", card.Root.Inactive()).As(out var slide),
            Ui.Box("Praise", 1080, 0).At(Anchor.Centre, y: 425).Fading(out var praise));
        screen.Add(new VictoryExit(backdrop, praise, slide.Rect));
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
                    LiftOff("Bordered", tilt: -3),
                    LiftOff("Borderless", tilt: 3),
                    LiftOff("Pictureless", tilt: 3).Fade(card.Picture, (TakesOver, 1), (Settles, 0))),
            }),
            _clipAnimation = screen.Add(new ClipAnimation
            {
                _clipImage = paperClip.Object.Rect,
                _endPoint = clipPlace.Rect,
                _normalPivot = new(0.5f, 0.68f),
                _tallPivot = new(0.8f, 0.68f),
                _delay = Settles - 0.1f,
                _time = 0.22f,
            }),
            _phrasesCreator = screen.Add(new PhrasesCreator { _spawnZone = praise.Object.Rect, _offset = 190, _heightOffset = 148 }),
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
}
