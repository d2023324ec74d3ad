namespace Tessella.Engine;

/// <summary>A keyframe animation: curves over seconds, each driving something, and events at given times.</summary>
public sealed class Clip(string name)
{
    readonly List<(Curve Curve, Action<float> Apply)> _tracks = [];
    readonly List<(float Time, Action Action)> _events = [];

    public string Name => name;
    public bool Loops { get; init; }

    /// <summary>The time of the last key or event.</summary>
    public float Length { get; private set; }

    public Clip Drive(Action<float> apply, params CurveKey[] keys)
    {
        var curve = new Curve(keys);
        _tracks.Add((curve, apply));
        Length = MathF.Max(Length, curve.EndTime);
        return this;
    }

    public Clip Scale(Transform transform, params CurveKey[] keys) => Drive(scale => transform.LocalScale = new Vector3(scale), keys);

    /// <summary>Turns about the depth axis, in degrees.</summary>
    public Clip Turn(Transform transform, params CurveKey[] keys) => Drive(z => transform.LocalAngles = new Vector3(0, 0, z), keys);

    public Clip MoveX(UiRect rect, params CurveKey[] keys) =>
        Drive(x => rect.AnchoredPosition = rect.AnchoredPosition with { X = x }, keys);

    public Clip MoveY(UiRect rect, params CurveKey[] keys) =>
        Drive(y => rect.AnchoredPosition = rect.AnchoredPosition with { Y = y }, keys);

    public Clip Fade(CanvasGroup group, params CurveKey[] keys) => Drive(alpha => group.Alpha = alpha, keys);

    public Clip Fade(ITinted tinted, params CurveKey[] keys) => Drive(alpha => tinted.Color = tinted.Color.WithAlpha(alpha), keys);

    public Clip Event(float time, Action action)
    {
        _events.Add((time, action));
        Length = MathF.Max(Length, time);
        return this;
    }

    internal void Sample(float time)
    {
        foreach (var (curve, apply) in _tracks)
            apply(curve.At(time));
    }

    /// <summary>Raises the events from <paramref name="from"/> up to but not including <paramref name="to"/>.</summary>
    internal void RaiseEvents(float from, float to)
    {
        foreach (var (time, action) in _events)
        {
            if (time >= from && time < to)
                Log.Guard(action);
        }
    }
}
