namespace Korvane.Core.Ui;

/// <summary>An animation component. Every play tells its <c>playState</c> +1 at the start and -1 at the end.</summary>
public abstract class UiBaseAnimUtil : Component
{
    public abstract void Play(Action<int>? playState);

    public abstract void PlayByIndex(int index, Action<int>? playState);

    public abstract void PlayByType(AnimType type, Action<int>? playState);

    /// <summary>Draws among all animations but the last.</summary>
    public abstract void PlayRandom(Action<int>? playState);

    /// <summary>Draws from <paramref name="index1"/> up to but not including <paramref name="index2"/>.</summary>
    public abstract void PlayRandomRange(int index1, int index2, Action<int>? playState);

    /// <summary>Plays all animations, one after another.</summary>
    public abstract void PlayQueue(Action<int>? playState);

    public abstract void Stop();

    public abstract void StopByIndex(int index);

    public abstract void Restart();

    public void Play() => Play(null);

    public void PlayByIndex(int index) => PlayByIndex(index, null);

    public void PlayByType(AnimType type) => PlayByType(type, null);

    public void PlayRandom() => PlayRandom(null);

    /// <summary>Reports a start, and returns what reports its end.</summary>
    protected static Action OnPlayStarted(Action<int>? playState)
    {
        ChangePlayState(playState, isInc: true);
        return () => OnPlayEnded(playState);
    }

    protected static void OnPlayEnded(Action<int>? playState) => ChangePlayState(playState, isInc: false);

    static void ChangePlayState(Action<int>? action, bool isInc) => action?.Invoke(isInc ? 1 : -1);
}
