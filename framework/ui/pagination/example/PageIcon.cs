namespace UI.Pagination.Example;

/// <summary>An icon that fades to the colour it is given.</summary>
public sealed class PageIcon : PageIconBase
{
    const float FadeTime = 0.2f;

    public required Image _icon { get; init; }

    public override void SetSelected(bool selected, object data) => _icon.TweenColor((Color)data, FadeTime);

    protected override void OnDestroyed() => Tweens.Kill(_icon);
}
