namespace Korvane.Core.Effects.CollectEffect;

/// <summary>How items fly. Each item draws its own values from the ranges.</summary>
public sealed class CollectConfig : DataAsset
{
    /// <summary>The side, as the camera sees it, towards which the arcs of world items bulge.</summary>
    public enum PathDirection
    {
        Left,
        Right,
        LeftAndRight,
        Up,
        Down,
        UpAndDown,
        Forward,
        Back,
        ForwardAndBack,
    }

    /// <summary>The length of the flight, in seconds.</summary>
    public MinMaxValue m_delayTime { get; init; } = new(0.9f, 1.4f);
    public MinMaxValue m_delayStartTime { get; init; } = new(0, 0.3f);

    /// <summary>How far along the straight line the arc's control point stands, as a fraction.</summary>
    public MinMaxValue m_posPerp { get; init; } = new(0.25f, 0.75f);

    /// <summary>How far beside the straight line the control point stands, as a fraction of the line's length.</summary>
    public MinMaxValue m_lenghtPerp { get; init; } = new(0, 0.2f);
    public PathDirection m_pathDirection { get; init; } = PathDirection.LeftAndRight;
    public Curve m_scaleProgress { get; init; } = Curve.One;
    public float m_defaultScale { get; init; } = 1;

    /// <summary>From the share of the time that has passed to the share of the path.</summary>
    public Curve m_progressCurve { get; init; } = Curve.Linear;
    public bool m_needRotate { get; init; }

    /// <summary>In degrees.</summary>
    public MinMaxValue m_rotate { get; init; } = new(0, 1080);

    public MinMaxValue DelayTime => m_delayTime;
    public MinMaxValue DelayStartTime => m_delayStartTime;
    public MinMaxValue PosPerp => m_posPerp;
    public MinMaxValue LenghtPerp => m_lenghtPerp;
    public PathDirection PathDir => m_pathDirection;
    public Curve ScaleProgress => m_scaleProgress;
    public float DefaultScale => m_defaultScale;
    public Curve ProgressCurve => m_progressCurve;
    public bool NeedRotate => m_needRotate;
    public MinMaxValue Rotate => m_rotate;

    public readonly record struct MinMaxValue(float m_minValue, float m_maxValue)
    {
        public float MinValue => m_minValue;
        public float MaxValue => m_maxValue;

        public float Draw() => Chance.Range(MinValue, MaxValue);
    }
}
