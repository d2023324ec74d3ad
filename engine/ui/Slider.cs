namespace Tessella.Engine;

/// <summary>A value from 0 to 1 along its rectangle. Made non-interactable, it is a progress bar.</summary>
public sealed class Slider : Control
{
    public event Action<float>? ValueChanged;

    /// <summary>A stretched child whose right anchor follows the value.</summary>
    public UiRect? Fill { get; init; }

    /// <summary>A child whose anchors follow the value.</summary>
    public UiRect? Handle { get; init; }

    public float Value
    {
        get;
        set
        {
            value = Math.Clamp(value, 0, 1);
            if (value == field)
                return;

            field = value;
            Show();
            ValueChanged?.Invoke(value);
        }
    }

    internal override void OnHeld(Vector2 pixel)
    {
        var area = Object.Rect.Area;
        Value = (Object.Rect.FromScreen(pixel).X - area.X) / area.Width;
    }

    protected override void OnCreated() => Show();

    void Show()
    {
        Fill?.AnchorMax = Fill.AnchorMax with { X = Value };
        Handle?.AnchorMin = Handle.AnchorMin with { X = Value };
        Handle?.AnchorMax = Handle.AnchorMax with { X = Value };
    }
}
