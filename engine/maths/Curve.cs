namespace Tessella.Engine;

/// <summary>A value over time, through keys in ascending order; it is level before the first and after the last.</summary>
public sealed class Curve
{
    readonly CurveKey[] _keys;

    public Curve(params CurveKey[] keys) =>
        _keys = keys.Length > 0 ? keys : throw new ArgumentException("A curve needs at least one key.", nameof(keys));

    public static Curve Linear { get; } = new((0, 0), (1, 1));
    public static Curve One { get; } = new(new CurveKey(0, 1));

    public float EndTime => _keys[^1].Time;

    public float At(float time)
    {
        if (time <= _keys[0].Time)
            return _keys[0].Value;

        for (var i = 1; i < _keys.Length; i++)
        {
            var (from, to) = (_keys[i - 1], _keys[i]);
            if (time < to.Time)
                return float.Lerp(from.Value, to.Value, to.Ease.At((time - from.Time) / (to.Time - from.Time)));
        }

        return _keys[^1].Value;
    }
}
