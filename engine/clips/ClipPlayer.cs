namespace Tessella.Engine;

/// <summary>Holds clips and plays one at a time, by name. Switching its object off stops it.</summary>
public class ClipPlayer(params Clip[] clips) : Component
{
    static readonly Roster<ClipPlayer> All = new();

    readonly ClipState[] _states = [.. clips.Select(clip => new ClipState(clip))];
    readonly Queue<ClipState> _queue = [];
    ClipState? _playing;

    public IReadOnlyList<ClipState> States => _states;
    public Clip? DefaultClip { get; set; } = clips.FirstOrDefault();

    /// <summary>Plays the default clip whenever the player is enabled.</summary>
    public bool PlaysWhenEnabled { get; init; }

    public bool IsPlayingAny => _playing is not null;

    public ClipState this[string name] => Array.Find(_states, state => state.Name == name)
        ?? throw new ArgumentException($"\"{Object}\" has no clip called \"{name}\".", nameof(name));

    public bool IsPlaying(string name) => _playing?.Name == name;

    /// <summary>Replaces whatever plays or is queued, shows the clip's first pose at once, and enables the player.</summary>
    public void Play(string name)
    {
        var state = this[name];
        Enabled = true;
        Stop();
        Begin(state);
    }

    /// <summary>Plays the clip once everything before it has ended.</summary>
    public void Queue(string name)
    {
        if (IsPlayingAny)
            _queue.Enqueue(this[name]);
        else
            Play(name);
    }

    /// <summary>Stops and empties the queue, leaving everything in the pose it has.</summary>
    public void Stop()
    {
        _queue.Clear();
        _playing = null;
        foreach (var state in _states)
            state.Weight = 0;
    }

    /// <summary>Poses everything by the states that have weight.</summary>
    public void Sample()
    {
        foreach (var state in _states)
        {
            if (state.Weight > 0)
                state.Clip.Sample(state.Time);
        }
    }

    internal static void AdvanceAll()
    {
        foreach (var player in All)
        {
            if (player.IsPlayingAny && !Log.Guard(player, static playing => playing.Advance()))
                player.Stop();
        }
    }

    protected override void OnEnabled()
    {
        All.Add(this);
        if (PlaysWhenEnabled && DefaultClip is { } clip)
            Play(clip.Name);
    }

    protected override void OnDisabled()
    {
        All.Remove(this);
        Stop();
    }

    void Begin(ClipState state)
    {
        _playing = state;
        (state.Time, state.Weight) = (0, 1);
        state.Clip.Sample(0);
    }

    void Advance()
    {
        var state = _playing!;
        var (clip, from, to) = (state.Clip, state.Time, state.Time + Time.Delta);
        var reachedEnd = to >= clip.Length;
        var wraps = reachedEnd && clip is { Loops: true, Length: > 0 };

        state.Time = wraps ? to % clip.Length : MathF.Min(to, clip.Length);
        clip.Sample(state.Time);
        if (reachedEnd && !wraps)
            PlayNextInQueue(state);

        clip.RaiseEvents(from, reachedEnd ? float.MaxValue : to);
        if (wraps)
            clip.RaiseEvents(0, to % clip.Length);
    }

    void PlayNextInQueue(ClipState ended)
    {
        ended.Weight = 0;
        _playing = null;
        if (_queue.TryDequeue(out var next))
            Begin(next);
    }
}
