using Game.Tutorial;

namespace Tessella.Recipes;

/// <summary>The hand and the line of text that teach the first swipe.</summary>
public static class TutorialOverlay
{
    public static SceneObject Build()
    {
        var text = Ui.Title("Swipe the blocks to\nput the picture together", 68, Color.White.WithAlpha(0)).Sized(1000, 200);
        var hand = Hand.Build().Fading(out var visibility, alpha: 0);
        hand.Rect.AnchorMin = hand.Rect.AnchorMax = Anchor.BottomLeft;
        var root = Ui.Layer("Tutorial", Order.Guidance, Ui.Safe(text.At(Anchor.Bottom, y: 330)), hand);

        var stage = root.Add(new TutorialStage
        {
            _canvas = root,
            _objectToMove = hand.Rect,
            _animator = hand.Add(new StateAnimator(Press(hand, visibility), Lift(hand, visibility))),
            _moveTime = 0.55f,
            _waitTime = 0.7f,
        });
        return root.With(new TutorialManager { _tutorialStage = stage, _text = text.Get<Label>() });
    }

    static Clip Press(SceneObject hand, CanvasGroup visibility) => new Clip("Press")
        .Fade(visibility, (0, 0), (0.2f, 1))
        .Scale(hand.Rect, (0, 1.3f), (0.4f, 1, Ease.InOutQuad));

    // Every touch on the screen lifts the hand, also one that has faded already and must not flash up again.
    static Clip Lift(SceneObject hand, CanvasGroup visibility) => new Clip("UnPress")
        .Drive(alpha => visibility.Alpha = MathF.Min(visibility.Alpha, alpha), (0.1f, 1), (0.35f, 0))
        .Scale(hand.Rect, (0, 1), (0.35f, 1.3f, Ease.OutQuad));
}
