namespace Tessella.Engine;

/// <summary>One line of text that takes the keyboard once it has been pressed.</summary>
public sealed class TextField : Control
{
    public required Label Label { get; init; }

    /// <summary>Shown while the field is empty and does not have the keyboard.</summary>
    public Graphic? Placeholder { get; init; }
    public int MaxLength { get; init; } = 12;

    public string Text
    {
        get;
        set
        {
            field = value;
            OnPointerStateChanged();
        }
    } = "";

    /// <summary>Whether a field has the keyboard, so that a host knows when to ask for text.</summary>
    public static bool IsEditing => InputModule.Selected is TextField { IsRunning: true };

    internal override void OnPointerStateChanged()
    {
        Label.Text = IsSelected ? Text + "|" : Text;
        Placeholder?.Enabled = Label.Text.Length == 0;
    }

    internal override void OnTyped(string characters)
    {
        foreach (var character in characters)
        {
            if (character == '\b')
                Text = Text[..Math.Max(Text.Length - 1, 0)];
            else if (!char.IsControl(character) && Text.Length < MaxLength)
                Text += character;
        }
    }
}
