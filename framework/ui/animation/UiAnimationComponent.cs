namespace Korvane.Core.Ui;

/// <summary>
/// Plays the clips of the <see cref="ClipPlayer"/> beside it, one at a time. A play that cannot start ends at once, with a
/// warning. One whose object is switched off under it loses its callback, but still reports its end.
/// </summary>
public sealed class UiAnimationComponent : UiBaseAnimUtil
{
    readonly List<Action> _owedEnds = [];
    Routine? _endWait;
    Action? m_lastAction;
    int _playNumber;

    public List<AnimClipType> m_animClipTypes { get; init; } = [];

    public bool IsPlaying => _endWait is { IsRunning: true };

    ClipPlayer m_animation => field ??= Object.Get<ClipPlayer>();
    IReadOnlyList<ClipState> m_states => m_animation.States;

    public override void Play(Action<int>? playState) => Play(Reporting(playState));

    public override void PlayByIndex(int index, Action<int>? playState) => PlayByIndex(index, Reporting(playState));

    public override void PlayByType(AnimType type, Action<int>? playState) => PlayByType(type, Reporting(playState));

    public override void PlayRandom(Action<int>? playState) => PlayRandom(Reporting(playState));

    public override void PlayRandomRange(int index1, int index2, Action<int>? playState) =>
        PlayRandomRange(index1, index2, Reporting(playState));

    public override void PlayQueue(Action<int>? playState) => PlayQueue(Reporting(playState));

    /// <summary>Plays the clip played last or, before any, the player's default.</summary>
    public void Play(Action? callback) => PlayAnimationClip(() => m_animation.DefaultClip, callback);

    public void PlayByIndex(int index, Action? callback) => PlayAnimationClip(() => ClipAt(index), callback);

    public void PlayByType(AnimType type, Action? callback)
    {
        if (m_animClipTypes.Find(entry => entry.AnimType == type) is { } served)
            PlayByIndex(served.Index, callback);
        else
            callback?.Invoke();
    }

    public void PlayRandom(Action? callback) => PlayAnimationClip(() => ClipAt(Chance.Range(0, m_states.Count - 1)), callback);

    public void PlayRandomRange(int index1, int index2, Action? callback) => PlayByIndex(Chance.Range(index1, index2), callback);

    /// <summary>Queues every clip behind the one that is playing, and ends when the last has.</summary>
    public void PlayQueue(Action? callback)
    {
        if (TryStart(QueueAllClips))
            WatchForEnd(() => m_animation.IsPlayingAny, callback);
        else
            callback?.Invoke();
    }

    /// <summary>The play in progress reports its end when the frame ends.</summary>
    public override void Stop() => m_animation.Stop();

    public override void StopByIndex(int index) => Stop();

    /// <summary>Holds the first pose of the default clip.</summary>
    public override void Restart()
    {
        m_animation.Enabled = true;
        m_animation.Stop();
        if (m_animation.DefaultClip is { } clip)
        {
            var state = m_animation[clip.Name];
            (state.Weight, state.Time) = (1, 0);
            m_animation.Sample();
        }

        m_animation.Enabled = false;
    }

    protected override void OnDisabled()
    {
        if (!Object.IsLive && _owedEnds.Count > 0)
            ReportAbandoned([.. _owedEnds]).LogFailure();
    }

    /// <summary>Reports a start, and returns what reports its end unless that has been done.</summary>
    Action Reporting(Action<int>? playState)
    {
        var end = OnPlayStarted(playState);
        _owedEnds.Add(end);
        return () => ReportOnce(end);
    }

    void ReportOnce(Action end)
    {
        if (_owedEnds.Remove(end))
            end();
    }

    /// <summary>Waits first, because an object that is being destroyed is switched off too, and must stay silent.</summary>
    async Task ReportAbandoned(List<Action> ends)
    {
        await Wait.EndOfFrame.For(this);
        ends.ForEach(ReportOnce);
    }

    Clip? ClipAt(int index) => m_states.ElementAtOrDefault(index)?.Clip;

    void PlayAnimationClip(Func<Clip?> choose, Action? action)
    {
        Clip? clip = null;
        if (TryStart(() => clip = choose() ?? throw new InvalidOperationException("Trying to play Null clip")))
        {
            EndPlayInProgress();

            // That play's completion may have switched the object off, so this is a start of its own.
            if (TryStart(() => StartClip(clip!)))
            {
                WatchForEnd(() => m_animation.IsPlaying(clip!.Name), action);
                return;
            }
        }

        action?.Invoke();
    }

    /// <summary>Takes a step towards a play, or warns of why it cannot be taken.</summary>
    bool TryStart(Action step)
    {
        if (!Object.IsLive)
        {
            Log.Warning("Try to play animation on disabled object");
            return false;
        }

        try
        {
            step();
            return true;
        }
        catch (Exception error)
        {
            Log.Warning(error.Message);
            return false;
        }
    }

    void StartClip(Clip clip)
    {
        m_animation.DefaultClip = clip;
        m_animation.Play(clip.Name);
    }

    void QueueAllClips()
    {
        foreach (var state in m_states)
            m_animation.Queue(state.Name);
    }

    void EndPlayInProgress()
    {
        var action = IsPlaying ? m_lastAction : null;
        _endWait?.Stop();
        (_endWait, m_lastAction) = (null, null);
        action?.Invoke();
    }

    void WatchForEnd(Func<bool> isPlaying, Action? action)
    {
        if (!isPlaying())
        {
            action?.Invoke();
            return;
        }

        m_lastAction = action;
        _endWait = Run(WaitForEnd(++_playNumber, isPlaying, action));
    }

    IEnumerator<Wait> WaitForEnd(int playNumber, Func<bool> isPlaying, Action? action)
    {
        while (isPlaying())
            yield return Wait.EndOfFrame;

        // A play with a queue behind it ends when it is no longer the latest.
        if (playNumber == _playNumber)
            (_endWait, m_lastAction) = (null, null);
        action?.Invoke();
    }

    /// <summary>Which clip, by its place in the player, serves a kind.</summary>
    public sealed record AnimClipType(int m_index, AnimType m_animType)
    {
        public int Index => m_index;
        public AnimType AnimType => m_animType;
    }
}
