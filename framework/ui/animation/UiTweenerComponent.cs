/*
 * Starts and stops tweeners by list, index, kind or chance, and reports each play's end through
 * the action from OnPlayStarted. Except for the queue, a play ends through WaitFor, which polls
 * the tweeners or, where a loop is among them, waits a fixed time. PlayQueue instead builds a
 * sequence from the tweeners' longest times.
 */
namespace Korvane.Core.Ui;

/// <summary>Plays a list of tweeners. Where one of those waited for loops, the play counts as ended after one period.</summary>
public sealed class UiTweenerComponent : UiBaseAnimUtil
{
    /// <summary>
    /// An end is noticed at the next poll, so it may be reported about this much late.
    /// </summary>
    const int PollMs = 100;

    /// <summary>
    /// Only PlayByIndex reads or sets this; the other ways to play leave it as it is.
    /// </summary>
    UiTweener? m_lastPlayedTween;

    public List<UiTweener> m_tweeners { get; init; } = [];

    public override void Play(Action<int>? playState) => PlayAllThat(static _ => true, playState);

    /// <summary>Stops the other tweeners. Asking for the same index twice in a row does not replay it.</summary>
    public override void PlayByIndex(int index, Action<int>? playState)
    {
        // Looked up before the start is reported, so a bad index throws without leaving a +1 that
        // no -1 follows.
        var chosen = m_tweeners[index];
        var onEnded = OnPlayStarted(playState);
        if (!chosen.IsPlaying && chosen != m_lastPlayedTween)
        {
            chosen.Play();
            m_lastPlayedTween = chosen;
        }

        foreach (var other in m_tweeners.Where(tweener => tweener != chosen && tweener.IsPlaying))
            other.Stop();
        WaitEndOfPlaying(chosen, onEnded);
    }

    /// <summary>Ends when every tweener has, whatever its kind.</summary>
    public override void PlayByType(AnimType type, Action<int>? playState) =>
        PlayAllThat(tweener => tweener.AnimType == type, playState);

    public override void PlayRandom(Action<int>? playState) => PlayRandomRange(0, m_tweeners.Count - 1, playState);

    public override void PlayRandomRange(int index1, int index2, Action<int>? playState)
    {
        var chosen = m_tweeners[Chance.Range(index1, index2)];
        var onEnded = OnPlayStarted(playState);
        chosen.Play();
        WaitEndOfPlaying(chosen, onEnded);
    }

    public override void PlayQueue(Action<int>? playState)
    {
        Stop();
        var onEnded = OnPlayStarted(playState);
        var sequence = new Sequence(this);
        // Each tweener starts when the longest time of the one before has passed: with 0.3 and 0.5
        // seconds they start at 0 and 0.3, and the end is reported at 0.8.
        foreach (var tweener in m_tweeners)
            sequence.Call(tweener.Play).Rest(tweener.GetLongestTime());
        sequence.Then(onEnded);
    }

    public override void Stop() => m_tweeners.ForEach(tweener => tweener.Stop());

    public override void StopByIndex(int index) => m_tweeners[index].Stop();

    public override void Restart() => m_tweeners.ForEach(tweener => tweener.Restart());

    void PlayAllThat(Func<UiTweener, bool> which, Action<int>? playState)
    {
        var onEnded = OnPlayStarted(playState);
        foreach (var tweener in m_tweeners.Where(which))
            tweener.Play();
        WaitEndOfAllPlaying(onEnded);
    }

    /// <summary>
    /// Waits for the whole list, including tweeners that were already running before this play. If
    /// none runs and none loops, the end is reported inside the call.
    /// </summary>
    void WaitEndOfAllPlaying(Action onEnded) => WaitFor(m_tweeners, onEnded).LogFailure();

    /// <summary>
    /// A tweener that no longer exists becomes an empty list, which ends the wait at once.
    /// </summary>
    void WaitEndOfPlaying(UiTweener tweener, Action onEnded) => WaitFor(tweener.Exists ? [tweener] : [], onEnded).LogFailure();

    async Task WaitFor(List<UiTweener> tweeners, Action onEnded)
    {
        // A looping tween would keep the poll below waiting, so time decides instead: a loop of 2
        // seconds beside a change of 0.5 ends after 2.
        if (tweeners.Exists(tweener => tweener.HaveAnyLoopTween()))
        {
            await Wait.Seconds(tweeners.Max(tweener => tweener.GetLongestTime())).For(this);
        }
        else
        {
            while (tweeners.Exists(tweener => tweener.IsPlaying))
                await Wait.Milliseconds(PollMs).For(this);
        }

        onEnded();
    }
}
