namespace Korvane.Core.Ui;

public static class CoreUiEvents
{
    /// <summary>Raised with a setting's number and its state whenever a toggle is set, changed or not.</summary>
    public static event Action<int, bool>? OnSettingsChanged;

    public static void ChangeSettingsState(int setting, bool state) => OnSettingsChanged?.Invoke(setting, state);
}
