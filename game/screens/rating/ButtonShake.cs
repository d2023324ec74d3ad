/*
 * Plays a scale pulse along a curve. Shake remembers the scale it finds and tweens from the start
 * scale, and EndShake clears that memory. StopShake ends a pulse part-way and restores the
 * remembered scale.
 */
namespace UI.RateUsAdditional;

/// <summary>Pulses the scale of its object.</summary>
public sealed class ButtonShake : Component
{
    /// <summary>
    /// Marks that no scale is remembered, in which case StopShake leaves the scale alone.
    /// </summary>
    const float NoScale = -1;

    Tween? _shakeTween;
    float _cachedScale = NoScale;

    /// <summary>The way from the start scale (0) to the target (1); one that rises and falls back makes a pulse.</summary>
    public required Curve _animationCurve { get; init; }
    public float _startScale { get; init; } = 1;
    public float _endScale { get; init; } = 1.1f;
    public bool _returnToBaseSize { get; init; }
    public float _upScaleLength { get; init; } = 0.4f;
    public float _downScaleLength { get; init; } = 0.2f;

    public void Shake(bool instantShake)
    {
        Tweens.Rewind(Transform);
        _cachedScale = Transform.LocalScale.X;
        // A scale of exactly 1 heads for _endScale; any other is its own target, so an object at
        // 0.8 goes from _startScale to 0.8.
        var target = _cachedScale == 1 ? _endScale : _cachedScale;
        Transform.LocalScale = new Vector3(_startScale);
        _shakeTween = Transform.TweenScale(target, _upScaleLength).Eased(_animationCurve).Then(() => EndShake(instantShake));
    }

    public void StopShake()
    {
        if (_cachedScale != NoScale)
            Transform.LocalScale = new Vector3(_cachedScale);
        _shakeTween?.Kill();
    }

    void EndShake(bool instantShake)
    {
        (_shakeTween, _cachedScale) = (null, NoScale);
        if (_returnToBaseSize || instantShake)
            Transform.TweenScale(_startScale, _downScaleLength);
    }
}
