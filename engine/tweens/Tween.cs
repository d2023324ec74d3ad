namespace Tessella.Engine;

/// <summary>
/// A change over game time. It plays from the moment it is made, reads its start value on its first step, and does
/// nothing more once its target has been destroyed.
/// </summary>
public abstract class Tween
{
    // Frame times are summed, and nine sixtieths must still make 0.15 s.
    const float Tolerance = 1e-5f;

    float _elapsed;
    float _delay;
    LoopKind? _loop;
    Action? _onComplete;
    bool _begun;

    private protected Tween(object? target)
    {
        Target = target;
        Tweens.Running.Add(this);
    }

    /// <summary>What <see cref="Tweens.Of"/> finds the tween by.</summary>
    public object? Target { get; }

    /// <summary>The length of one pass, without the delay.</summary>
    public float Duration { get; private protected set; }

    /// <summary>Neither completed nor killed.</summary>
    public bool IsAlive { get; private set; } = true;

    public bool IsPlaying => IsAlive && !TargetIsGone;

    internal float Length => _delay + Duration;
    internal bool TargetIsGone => Target is IMortal { Exists: false };
    private protected Ease Ease { get; private set; }
    private protected Curve? Curve { get; private set; }

    public Tween Eased(Ease ease)
    {
        (Ease, Curve) = (ease, null);
        return this;
    }

    /// <summary>Takes the progress from a curve over the times 0 to 1.</summary>
    public Tween Eased(Curve curve)
    {
        Curve = curve;
        return this;
    }

    public Tween After(float delay)
    {
        _delay = delay;
        return this;
    }

    /// <summary>Repeats without end, so the tween never completes.</summary>
    public Tween Looping(LoopKind kind)
    {
        _loop = this is Sequence ? throw new NotSupportedException("A sequence plays its parts once and cannot loop.") : kind;
        return this;
    }

    /// <summary>Adds something to do on completion. What it throws is logged, and a sequence around it plays on.</summary>
    public Tween Then(Action? action)
    {
        _onComplete += action;
        return this;
    }

    /// <summary>Stops where it is or, with <paramref name="complete"/>, at its end, running every callback still due.</summary>
    public void Kill(bool complete = false)
    {
        if (complete && _loop is null)
            Seek(float.MaxValue);
        Retire();
    }

    /// <summary>Goes back to the start value and stands still there, for good.</summary>
    public void Rewind()
    {
        if (_begun && IsPlaying)
            Undo();
        Retire();
    }

    internal void Advance(float delta) => Seek(_elapsed += delta);

    /// <summary>Shows the moment <paramref name="time"/> seconds after the tween was made. Time only runs forwards.</summary>
    internal void Seek(float time)
    {
        time -= _delay;
        if (!IsPlaying || time < -Tolerance)
            return;

        if (!_begun)
        {
            _begun = true;
            Begin();
        }

        if (_loop is { } loop && Duration > 0)
            ShowLoop(loop, MathF.Max(time, 0));
        else if (time < Duration - Tolerance)
            Show(MathF.Max(time, 0), passesDone: 0);
        else
            Finish();
    }

    private protected abstract void Begin();

    private protected abstract void Show(float time, int passesDone);

    internal abstract void Undo();

    private protected bool HasBegun => _begun;

    void ShowLoop(LoopKind loop, float time)
    {
        var (pass, within) = ((int)(time / Duration), time % Duration);
        Show(loop == LoopKind.BackAndForth && pass % 2 == 1 ? Duration - within : within, loop == LoopKind.Incremental ? pass : 0);
    }

    void Finish()
    {
        Show(Duration, passesDone: 0);

        // A callback inside a sequence may have ended the sequence already.
        if (!IsAlive)
            return;

        Retire();
        if (_onComplete is not null)
            Log.Guard(_onComplete);
    }

    void Retire()
    {
        IsAlive = false;
        Tweens.Running.Remove(this);
    }
}
