namespace Korvane.Core.Ui;

/// <summary>Tells a <see cref="ButtonController"/> whether its advertisement may be shown.</summary>
public interface IButtonStatus
{
    /// <param name="key">The button's name.</param>
    bool IsAllow(string key);
}
