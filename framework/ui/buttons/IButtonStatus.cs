namespace Korvane.Core.Ui;

/// <summary>Tells a <see cref="ButtonController"/> whether its advertisement may be shown.</summary>
public interface IButtonStatus
{
    /// <param name="key">The button's name, if it was given one.</param>
    bool IsAllow(string? key);
}
