namespace Tessella.Engine;

/// <summary>Reacts to the pointer on the input-taking graphics of its object and of those under it.</summary>
public abstract class Control : Component
{
    public bool Interactable
    {
        get;
        set
        {
            field = value;
            if (IsRunning)
                OnPointerStateChanged();
        }
    } = true;

    /// <summary>Running and interactable, as is every group above it.</summary>
    public bool IsUsable
    {
        get
        {
            if (!IsRunning || !Interactable)
                return false;

            for (var node = Transform; node is not null; node = node.Parent)
            {
                if (node.Object.Find<CanvasGroup>() is { Interactable: false })
                    return false;
            }

            return true;
        }
    }

    private protected bool IsHovered => InputModule.Hovered == this;
    private protected bool IsPressed => InputModule.Pressed == this;

    /// <summary>The control that was pressed last has the keyboard.</summary>
    private protected bool IsSelected => InputModule.Selected == this;

    /// <summary>The control that the pointer works at a screen pixel.</summary>
    public static Control? At(Vector2 pixel)
    {
        for (var node = Raycaster.TopmostAt(pixel)?.Transform; node is not null; node = node.Parent)
        {
            if (node.Object.Find<Control>() is { } control)
                return control.IsUsable ? control : null;
        }

        return null;
    }

    internal virtual void OnPointerStateChanged()
    {
    }

    /// <summary>Called in every frame from the press to the release.</summary>
    internal virtual void OnHeld(Vector2 pixel)
    {
    }

    internal virtual void OnClicked()
    {
    }

    internal virtual void OnTyped(string characters)
    {
    }
}
