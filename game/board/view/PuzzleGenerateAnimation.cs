namespace Game.Board;

/// <summary>Grows the board from nothing when a level starts.</summary>
public sealed class PuzzleGenerateAnimation : Component
{
    Tween? sequence;
    BorderLocationType borderLocationType;

    public static event Action? OnComplete;

    public bool isPlay { get; init; }
    public required Transform content { get; init; }
    public float timeAnimation { get; init; }

    /// <summary>The ease of the growth for a board with a border.</summary>
    public Ease ease { get; init; }

    /// <summary>The course of the growth for a board without one.</summary>
    public Curve _animationCurve { get; init; } = Curve.One;

    public void Play()
    {
        if (!isPlay)
            return;

        sequence?.Kill(complete: true);
        switch (borderLocationType)
        {
            case BorderLocationType.Outside or BorderLocationType.Under:
                sequence = Grow().Eased(ease);
                break;
            case BorderLocationType.Disabled when Player.Level != 0:
                sequence = Grow().Eased(_animationCurve);
                break;
            case BorderLocationType.Disabled:
                Grow().Kill(complete: true);
                break;
            default:
                throw new ArgumentOutOfRangeException(nameof(borderLocationType), borderLocationType, null);
        }
    }

    protected override void OnCreated() => borderLocationType = Settings.BorderLocationType;

    Tween Grow()
    {
        content.LocalScale = Vector3.Zero;
        return content.TweenScale(1, timeAnimation).Then(static () => OnComplete?.Invoke());
    }
}
