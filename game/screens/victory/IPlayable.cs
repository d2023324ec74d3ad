namespace UI.Interfaces;

public interface IPlayable
{
    /// <param name="onComplete">Called at the end of the play, by those that report one.</param>
    void Play(Action? onComplete = null);
}
