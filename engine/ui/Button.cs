namespace Tessella.Engine;

/// <summary>The standard button: a click is a press and a release on it.</summary>
public class Button : Control
{
    const float SinkTime = 0.06f;

    Vector2 _faceAtRest;

    /// <summary>The listeners that code has added; they run after <see cref="OnClick"/>.</summary>
    public event Action? Clicked;

    /// <summary>What the scene wires the button to. <see cref="RemoveClickListeners"/> leaves it alone.</summary>
    public Action? OnClick { get; set; }

    /// <summary>The button's picture, for buttons that swap it.</summary>
    public Image? Image { get; set; }

    /// <summary>The part that sinks under a press and lifts a little under the mouse.</summary>
    public UiRect? Face { get; set; }
    public float SinkDepth { get; set; } = 10;
    public ButtonState State { get; private set; }

    ButtonState StateNow =>
        !Interactable ? ButtonState.Disabled
        : IsPressed && IsHovered ? ButtonState.Pressed
        : IsHovered && !IsSelected ? ButtonState.Highlighted
        : IsSelected ? ButtonState.Selected
        : ButtonState.Normal;

    public void RemoveClickListeners() => Clicked = null;

    internal override void OnPointerStateChanged()
    {
        if (State != StateNow)
            OnStateChanged(State = StateNow, instant: false);
    }

    internal override void OnClicked()
    {
        OnClick?.Invoke();
        Clicked?.Invoke();
    }

    protected override void OnCreated() => _faceAtRest = Face?.AnchoredPosition ?? default;

    protected override void OnEnabled() => OnStateChanged(State = StateNow, instant: true);

    protected override void OnDestroyed() => RemoveClickListeners();

    /// <summary>Shows a visual state.</summary>
    protected virtual void OnStateChanged(ButtonState state, bool instant)
    {
        if (Face is null)
            return;

        var depth = state switch
        {
            ButtonState.Pressed or ButtonState.Disabled => SinkDepth,
            ButtonState.Highlighted => -SinkDepth / 4,
            _ => 0,
        };
        Tweens.Kill(Face);
        if (instant)
            Face.AnchoredPosition = _faceAtRest with { Y = _faceAtRest.Y - depth };
        else
            Face.TweenAnchoredY(_faceAtRest.Y - depth, SinkTime);
    }
}
