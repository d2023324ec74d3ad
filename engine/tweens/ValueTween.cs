namespace Tessella.Engine;

/// <summary>Carries one value from what it is at the start to a given end.</summary>
sealed class ValueTween<T> : Tween
{
    readonly Func<T> _read;
    readonly Action<T, float> _write;
    T _start = default!;

    /// <param name="write">Given the start value and the eased progress, sets the value.</param>
    public ValueTween(object target, float duration, Func<T> read, Action<T, float> write) : base(target) =>
        (Duration, _read, _write) = (MathF.Max(duration, 0), read, write);

    internal override void Undo()
    {
        if (HasBegun)
            _write(_start, 0);
    }

    private protected override void Begin() => _start = _read();

    private protected override void Show(float time, int passesDone)
    {
        var fraction = Duration > 0 ? time / Duration : 1;
        _write(_start, passesDone + (Curve?.At(fraction) ?? Ease.At(fraction)));
    }
}
