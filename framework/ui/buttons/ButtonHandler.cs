/*
 * Runs the click action at once and ignores args; a null action does nothing.
 */
namespace Korvane.Core.Ui;

public sealed class ButtonHandler : IButtonHandler
{
    public void Handle(Action? action, object? args) => action?.Invoke();
}
