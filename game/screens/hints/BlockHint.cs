namespace UI;

/// <summary>A small reminder of a rule, beside the board.</summary>
public sealed class BlockHint : Component
{
    public required CanvasGroup _canvasGroup { get; init; }
    public float _showHideDuration { get; init; } = 0.5f;

    public void Play() => FadeTo(1);

    /// <summary>Fades out; <paramref name="onComplete"/> is dropped if the hint is played again meanwhile.</summary>
    public void Hide(Action? onComplete) => FadeTo(0).Then(onComplete);

    protected override void OnCreated() => _canvasGroup.Alpha = 0;

    Tween FadeTo(float alpha)
    {
        Tweens.Kill(_canvasGroup);
        return _canvasGroup.TweenAlpha(alpha, _showHideDuration);
    }
}
