namespace Korvane.Core.Ui;

/// <summary>One change of one element. Its kind decides which pair of start and end values counts.</summary>
public sealed record UiAnimTweenObj
{
    public UiTweener.TweenAnimType m_tweenAnimType { get; init; }
    public required UiRect m_rect { get; init; }

    /// <summary>Angles in degrees, a scale or an anchored position.</summary>
    public Vector3 m_startValue { get; init; }
    public Vector3 m_endValue { get; init; }
    public Color m_startColor { get; init; } = Color.White;
    public Color m_endColor { get; init; } = Color.White;
    public float m_startAlpha { get; init; }
    public float m_endAlpha { get; init; } = 1;

    /// <summary>A fade takes the group's input away, and gives it back if it ends opaque.</summary>
    public bool m_changeInteractable { get; init; }

    /// <summary>The seconds of one pass.</summary>
    public float m_time { get; init; }
    public bool m_needLoop { get; init; }
    public LoopKind m_loopType { get; init; }
    public Curve m_animCurveType { get; init; } = Curve.Linear;

    public UiTweener.TweenAnimType TweenAnimType => m_tweenAnimType;
    public UiRect Rect => m_rect;
    public Vector3 StartValue => m_startValue;
    public Vector3 EndValue => m_endValue;
    public Color StartColor => m_startColor;
    public Color EndColor => m_endColor;
    public float StartAlpha => m_startAlpha;
    public float EndAlpha => m_endAlpha;
    public bool ChangeInteractable => m_changeInteractable;
    public float Time => m_time;
    public bool NeedLoop => m_needLoop;
    public LoopKind LoopTweenType => m_loopType;
    public Curve AnimCurveType => m_animCurveType;
}
