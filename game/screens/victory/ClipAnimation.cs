using UI.Interfaces;

namespace UI.VictoryScreenAdditional;

/// <summary>The paper clip that flies onto the card.</summary>
public sealed class ClipAnimation : Component, IPlayable
{
    public required UiRect _clipImage { get; init; }
    public Vector2 _normalPivot { get; init; }
    public Vector2 _tallPivot { get; init; }
    public required UiRect _endPoint { get; init; }
    public float _time { get; init; }
    public float _delay { get; init; }

    public void Play(Action? onComplete = null)
    {
        var isTall = UIGlobal.FinalTextureScale.X < UIGlobal.FinalTextureScale.Z;
        _clipImage.Pivot = isTall ? _tallPivot : _normalPivot;

        // The card is still on its way, so the clip takes aim only when it sets off.
        new Sequence(this).Rest(_delay).Then(Fly);
    }

    public void Hide() => _clipImage.Object.Active = false;

    public void InvokeVibration() => VibroManager.Impact(ImpactFeedback.Light);

    void Fly() => new Sequence(this)
        .Append(_clipImage.TweenPosition(_endPoint.Position, _time))
        .Join(_clipImage.TweenLocalRotation(Quaternion.Identity, _time))
        .Then(Land);

    void Land()
    {
        InvokeVibration();
        _clipImage.SetParent(_endPoint);
        _clipImage.AnchoredPosition = Vector2.Zero;
    }
}
