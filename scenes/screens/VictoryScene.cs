using UI.VictoryScreenAdditional;

namespace Tessella.Recipes;

/// <summary>The solved picture is lifted off the board as a photograph, clipped and praised.</summary>
public static class VictoryScene
{
    // In seconds: the board reveals its picture first; the card appears over it, takes its place, and then settles.
    const float Appears = 0.42f;
    const float TakesOver = 0.52f;
    const float Settles = 0.88f;

    public static SceneObject[] Build()
    {
        var card = new PhotoCard();
        card.Underlay.Object.Holding(
            Ui.Box("Clip place", 0, 0).At(Anchor.TopLeft, x: 110, y: PhotoCard.Margin).As(out var clipPlace),
            Ui.Picture("Paper clip", Ui.Art("paper-clip")).Sized(90, 220).At(Anchor.TopLeft, x: -60, y: 340).Turned(50)
                .Fading(out var paperClip, alpha: 0));

        var screen = Ui.Layer("Victory screen", Order.Victory,
            Ui.Veil(0).As(out Image veil),
            card.Root.Fading(out var cardFade, alpha: 0),
            Ui.Safe(LevelLabel.Build()),
            Ui.Box("Praise", 1080, 0).At(Anchor.Centre, y: 450).As(out var praise));
        var cue = screen.Add(new AnimationEvent());

        screen.Fading(out var screenFade).Add(new VictoryScreenPanel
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
                    LiftOff("Pictureless", tilt: 3).Fade(card.Picture, (0, 0))),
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
            _phrasesCreator = screen.Add(new PhrasesCreator { _spawnZone = praise.Rect, _offset = 190, _heightOffset = 125 }),
            _particlePlayer = screen.Add(new ParticlePlayer()),
            _victoryHideAnimation = screen.Add(new VictoryHideAnimation { _canvasGroup = screenFade }),
        });
        return [screen];

        Clip LiftOff(string name, float tilt) => new Clip(name)
            .Fade(cardFade, (Appears, 0), (TakesOver, 1))
            .Event(TakesOver, cue.InvokeAnimationEventAlfa)
            .Drive(card.Lift, (TakesOver, 0), (Settles, 1, Ease.InOutSine))
            .Turn(card.Root.Rect, (TakesOver, 0), (Settles, tilt, Ease.InOutSine))
            .Fade(veil, (Appears, 0), (Settles, 0.38f, Ease.InOutSine))
            .Fade(paperClip, (Settles - 0.08f, 0), (Settles, 1));
    }
}
