/*
 * Builds the screens that explain stones, ice and covers, and wires them into one HintManager.
 * Build makes two RuleDemos per rule: Reminder shrinks one into a strip beside its sentence,
 * Lesson puts the other on a card over a veil, with sparks and a line to tap. The finished hints
 * start inactive, and the manager holds a reference to each of the six.
 */
using UI.Hints;

namespace Tessella.Recipes;

/// <summary>Each rule twice: acted out over the whole screen, and as a reminder between the board and the skip button.</summary>
public static class HintOverlays
{
    public static SceneObject Build()
    {
        // A demo can't serve both forms of a rule: Reminder scales its tray down, and Lesson hangs
        // sparks on the tray and adds an event to the clip.
        var manager = new HintManager
        {
            _stoneHint = Reminder("Stone hint", RuleDemo.Stone()),
            _iceHint = Reminder("Ice hint", RuleDemo.Ice()),
            _adsHint = Reminder("Cover hint", RuleDemo.Cover()),
            _stoneFullScreenHint = Lesson("Stones", RuleDemo.Stone(), Color.Hex("#D5DAE3"), "puff"),
            _iceFullScreenHint = Lesson("Ice", RuleDemo.Ice(), Color.Hex("#BFEAFF"), "sparkle"),
            _adsFullScreenHint = Lesson("Spare cells", RuleDemo.Cover(), Palette.Sun, "shard"),
        };
        // Reminders sort at 12, beneath the victory screen at 20, and lessons at 29, above it. The
        // safe area is applied here for the reminders, but inside Lesson for the lessons, so that
        // their veil still covers the whole screen.
        return new SceneObject("Hints").With(manager).Holding(
            Ui.Layer("Reminders", Order.Guidance, Ui.Safe(manager._stoneHint.Object, manager._iceHint.Object, manager._adsHint.Object)),
            Ui.Layer("Lessons", Order.FullScreenHint,
                manager._stoneFullScreenHint.Object, manager._iceFullScreenHint.Object, manager._adsFullScreenHint.Object));
    }

    static BlockHint Reminder(string name, RuleDemo demo)
    {
        // The tray is 712 by 288, so at 0.36 it takes about 256 by 104 of the 940 by 136 strip.
        // Centred at -322 it ends near -194, and the text begins at -154.
        demo.Tray.Transform.LocalScale = new Vector3(0.36f);
        var strip = Ui.Box(name, 940, 136,
            Ui.Rounded("Ground", Palette.Night.WithAlpha(0.55f), 44),
            demo.Tray.Moved(-322, 4),
            Ui.Text(demo.Sentence, 42, Color.White).Sized(600, 120).At(Anchor.Right, x: -24));
        // The player starts the clip when the strip is switched on, so whoever shows the reminder
        // has no demo to start.
        strip.At(Anchor.Bottom, y: 350).Fading(out var visibility).Inactive().With(new ClipPlayer(demo.Clip) { PlaysWhenEnabled = true });
        return strip.Add(new BlockHint { _canvasGroup = visibility });
    }

    static FullScreenHint Lesson(string heading, RuleDemo demo, Color sparkColor, string sparkArt)
    {
        // The tap handler is built before the hint exists. It captures the variable, which the
        // return statement fills, and reads it when tapped.
        FullScreenHint hint = null!;
        // A box without size marks a point. Held by the tray, it shares the tray's units, so
        // Climax.X puts it on the right cell.
        var sparks = Ui.Box("Sparks", 0, 0).Moved(x: demo.Climax.X).With(Sparks(sparkColor, sparkArt), new UiParticles());
        var lesson = Ui.Group($"{heading} lesson",
            Ui.Veil(0.85f),
            Ui.Safe(
                Ui.Card("Card", 920, 860,
                    Ui.Heading(heading, 600).At(Anchor.Top, y: 70),
                    demo.Tray.Holding(sparks).Moved(y: 110),
                    Ui.Text(demo.Sentence, 58).Sized(760, 180).At(Anchor.Bottom, y: 70)).Moved(y: 60),
                Continue(() => hint.Skip()).Moved(y: -520).As(out Label skip)));

        // Must come before the hint below, whose clip calls this effect at the climax on every
        // loop.
        var effect = lesson.Add(new FullScreenHintEffect { _particle = sparks.Get<UiParticles>(), _root = demo.Tray.Rect });
        return hint = lesson.Fading(out var visibility).Inactive().Add(new FullScreenHint
        {
            _canvasGroup = visibility,
            _skipButton = skip,
            _skipButtonAlfa = 1,
            _animation = lesson.Animate(demo.Clip.Event(demo.Climax.Time, effect.AnimationEvent)),
        });
    }

    /// <summary>A line of text that a tap anywhere on the screen works.</summary>
    static SceneObject Continue(Action onClick) => Ui.Title("Tap to continue", 64)
        .Named("Continue")
        .Holding(Ui.Group("Reach").Inset(-Canvas.Area.Y).TakingInput())
        .With(new Button { OnClick = onClick });

    /// <summary>
    /// Direction is zero, so the sparks' paths come from Scatter, which has no depth. They keep
    /// full size for the first 40% of their life, then shrink to nothing: one that lives 0.5
    /// seconds starts shrinking at 0.2.
    /// </summary>
    static ParticleEmitter Sparks(Color color, string art) => new()
    {
        Sprite = Ui.Art(art),
        Colors = [color],
        Burst = 14,
        Box = new Vector3(150, 150, 0),
        Direction = Vector3.Zero,
        Scatter = new Vector3(1, 1, 0),
        Speed = new(300, 650),
        Drag = 4,
        Size = new(36, 64),
        Spin = new(-240, 240),
        Lifetime = new(0.4f, 0.7f),
        SizeOverLife = new((0.4f, 1), (1, 0)),
    };
}
