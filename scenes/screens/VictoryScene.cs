using UI.VictoryScreenAdditional;

namespace Tessella.Recipes;

/// <summary>The solved picture is lifted off the board as a photograph, clipped and praised.</summary>
public static class VictoryScene
{
    const float Margin = 44;
    const float Foot = 116;

    // The board reveals its picture first; the card appears over it, takes its place, and then settles.
    const float Appears = 0.42f;
    const float TakesOver = 0.56f;
    const float Settles = 0.9f;

    public static SceneObject[] Build()
    {
        var card = new Card();
        var paperClip = Ui.Picture("Paper clip", Ui.Art("paper-clip")).Sized(90, 220).At(Anchor.TopLeft, -160, 420).Turned(70);
        var clipPlace = Ui.Box("Clip place", 0, 0).At(Anchor.TopLeft, x: 110, y: Margin);
        card.Underlay.Object.Holding(clipPlace, paperClip.Fading(out var clipFade, alpha: 0));

        var screen = Ui.Layer("Victory screen", Order.Victory,
            Ui.Veil(0).As(out Image veil),
            card.Root,
            Ui.Safe(
                LevelLabel.Build(),
                Ui.Box("Praise", 1080, 0).At(Anchor.Centre, y: 490).As(out var praise)));

        var cue = screen.Add(new AnimationEvent());
        var clips = new[] { ("Bordered", -3f, 1f), ("Borderless", 3f, 1f), ("Pictureless", 3f, 0f) }
            .Select(look => card.LiftOff(look.Item1, tilt: look.Item2, pictureAlpha: look.Item3)
                .Fade(veil, (0.2f, 0), (Settles, 0.38f, Ease.InOutSine))
                .Fade(clipFade, (Settles - 0.05f, 0), (Settles + 0.05f, 1))
                .Event(TakesOver, cue.InvokeAnimationEventAlfa));

        screen.Fading(out var group).Add(new VictoryScreenPanel
        {
            _victoryTexture = screen.Add(new VictoryTexture
            {
                _victoryImage = card.Picture,
                _underlay = card.Underlay,
                _underlayRoot = card.UnderlayRoot,
                _pictureBackground = card.Background,
                _animation = screen.Animate([.. clips]),
            }),
            _clipAnimation = screen.Add(new ClipAnimation
            {
                _clipImage = paperClip.Rect,
                _endPoint = clipPlace.Rect,
                _normalPivot = new(0.5f, 0.68f),
                _tallPivot = new(0.7f, 0.68f),
                _delay = Settles - 0.05f,
                _time = 0.22f,
            }),
            _phrasesCreator = screen.Add(new PhrasesCreator { _spawnZone = praise.Rect, _offset = 190, _heightOffset = 120 }),
            _particlePlayer = screen.Add(new ParticlePlayer()),
            _victoryHideAnimation = screen.Add(new VictoryHideAnimation { _canvasGroup = group }),
        });
        return [screen];
    }

    sealed class Card
    {
        readonly CanvasGroup _group;
        readonly UiRect _paper;

        public Card()
        {
            Root = Ui.Box("Card", 0, 0,
                Ui.Box("Scaled", 0, 0,
                    Ui.Fill("Underlay", Color.Clear).Sized(800, 800).As(out Image underlay).Holding(
                        Ui.Group("Paper", Ui.Shadow(blur: 60, drop: 28, strength: 0.4f), Ui.Rounded("Sheet", Palette.Paper, 28)).As(out var paper),
                        Ui.Fill("Background", Color.White).Inset(1).As(out Image background),
                        Ui.Picture("Picture", null).As(out Image picture))).As(out var scaled)).Fading(out _group, alpha: 0);
            (Underlay, Background, Picture, UnderlayRoot, _paper) = (underlay, background, picture, scaled.Rect, paper.Rect);
        }

        public SceneObject Root { get; }
        public Image Underlay { get; }
        public Image Background { get; }
        public Image Picture { get; }
        public UiRect UnderlayRoot { get; }

        public Clip LiftOff(string name, float tilt, float pictureAlpha) => new Clip(name)
            .Fade(_group, (Appears, 0), (TakesOver, 1))
            .Fade(Picture, (0, pictureAlpha))
            .Turn(Root.Rect, (TakesOver, 0), (Settles, tilt, Ease.OutBack))
            .Drive(part => (_paper.OffsetMin, _paper.OffsetMax) = (new Vector2(-Margin, -Foot) * part, new Vector2(Margin) * part),
                (TakesOver, 0), (Settles, 1, Ease.OutCubic));
    }
}
