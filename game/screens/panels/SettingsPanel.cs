/*
 * Closes the settings screen by asking the UI manager to hide it.
 */
namespace UI;

public sealed class SettingsPanel : UiPanelBase
{
    public void Close() => Preloader.GameUIManager.HidePanel(GameScenes.Settings);
}
