namespace Korvane.Core.Ui;

/// <summary>
/// Asks its listeners, in order, to play what they have for a kind. Each reports +1 when it starts a play and -1 when that
/// play has ended. A recipe wires it as <c>new AnimTypeEvent(animation.PlayByType)</c>.
/// </summary>
public sealed class AnimTypeEvent(params Action<AnimType, Action<int>?>[] listeners)
{
    public void Invoke(AnimType type, Action<int>? playState)
    {
        foreach (var listener in listeners)
            listener(type, playState);
    }
}
