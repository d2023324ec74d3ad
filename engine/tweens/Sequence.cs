namespace Tessella.Engine;

/// <summary>Tweens and callbacks on one timeline. Each tween keeps its own ease and its own completion.</summary>
public sealed class Sequence(object? target = null) : Tween(target)
{
    readonly List<(float Start, Tween Tween)> _parts = [];
    float _lastStart;

    /// <summary>Plays the tween after everything so far.</summary>
    public Sequence Append(Tween tween)
    {
        _lastStart = Duration;
        return Join(tween);
    }

    /// <summary>Plays the tween alongside what was appended last.</summary>
    public Sequence Join(Tween tween)
    {
        Tweens.Running.Remove(tween);
        _parts.Add((_lastStart, tween));
        Duration = MathF.Max(Duration, _lastStart + tween.Length);
        return this;
    }

    /// <summary>Appends an interval in which nothing happens.</summary>
    public Sequence Rest(float seconds) => Append(new Sequence { Duration = seconds });

    /// <summary>Appends a callback.</summary>
    public Sequence Call(Action? callback) => Append(new Sequence().Then(callback));

    internal override void Undo()
    {
        for (var i = _parts.Count - 1; i >= 0; i--)
            _parts[i].Tween.Undo();
    }

    private protected override void Begin()
    {
    }

    private protected override void Show(float time, int passesDone)
    {
        for (var i = 0; i < _parts.Count && IsAlive; i++)
            _parts[i].Tween.Seek(time >= Duration ? float.MaxValue : time - _parts[i].Start);
    }
}
