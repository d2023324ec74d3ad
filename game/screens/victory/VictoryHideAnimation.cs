/*
 * Fades its canvas group out and then calls onComplete, which VictoryScreenPanel uses to have
 * itself hidden.
 */
using UI.Interfaces;

namespace UI.VictoryScreenAdditional;

public sealed class VictoryHideAnimation : Component, IPlayable
{
    public required CanvasGroup _canvasGroup { get; init; }
    public float _fadeTime { get; init; } = 0.35f;

    public void Play(Action? onComplete = null) => _canvasGroup.TweenAlpha(0, _fadeTime).Then(onComplete);
}
