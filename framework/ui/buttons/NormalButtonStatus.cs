/*
 * Allows the advertisement for every key, null included, and keeps no state.
 */
namespace Korvane.Core.Ui;

public sealed class NormalButtonStatus : IButtonStatus
{
    public bool IsAllow(string? key) => true;
}
