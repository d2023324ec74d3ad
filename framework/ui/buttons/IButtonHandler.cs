namespace Korvane.Core.Ui;

/// <summary>Decides what a click on a <see cref="ButtonController"/> does with the button's action.</summary>
public interface IButtonHandler
{
    /// <param name="args">The button's name.</param>
    void Handle(Action? action, object? args);
}
