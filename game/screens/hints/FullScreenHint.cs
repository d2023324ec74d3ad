/*
 * Init locks the board, fades the screen in and runs ActOut, which plays the clip and later offers
 * the skip button. Skip fades the screen out and ends in Close, which unlocks the board, tells the
 * listeners and switches the object off.
 */
namespace UI.Hints;

/// <summary>Covers the screen to act out a rule. The board is locked until the player moves on.</summary>
public sealed class FullScreenHint : Component
{
    public event Action? CloseScreen;

    public required Label _skipButton { get; init; }
    public float _skipButtonAlfa { get; init; } = 0.4f;
    public required UiAnimationComponent _animation { get; init; }
    public float _delayBeforeBlockAnimation { get; init; } = 1;
    public float _delayBeforeSkipButtonAfterBlockAnimation { get; init; } = 2;
    public float _showHideDuration { get; init; } = 0.5f;
    public required CanvasGroup _canvasGroup { get; init; }

    public void Init()
    {
        UIEvents.InvokeInputLock(true);
        _canvasGroup.TweenAlpha(1, _showHideDuration);
        _skipButton.Object.Active = false;
        // Made transparent here, so that ActOut has something to fade in on a repeated Init too.
        _skipButton.Color = _skipButton.Color.WithAlpha(0);
        Run(ActOut());
    }

    public void Skip()
    {
        // Keeps a second tap during the fade from starting another close.
        _canvasGroup.Interactable = false;
        _canvasGroup.TweenAlpha(0, _showHideDuration).Then(Close);
    }

    protected override void OnCreated() => (_canvasGroup.Alpha, _canvasGroup.Interactable) = (0, false);

    IEnumerator<Wait> ActOut()
    {
        yield return Wait.Seconds(_delayBeforeBlockAnimation);
        _animation.PlayByIndex(0);

        yield return Wait.Seconds(_delayBeforeSkipButtonAfterBlockAnimation);
        _skipButton.Object.Active = true;
        _skipButton.TweenAlpha(_skipButtonAlfa, _showHideDuration);
        // Skipping becomes possible only now: with the default delays, 1 + 2 = 3 seconds after
        // Init.
        _canvasGroup.Interactable = true;
    }

    void Close()
    {
        UIEvents.InvokeInputLock(false);
        CloseScreen?.Invoke();
        Object.Active = false;
    }
}
