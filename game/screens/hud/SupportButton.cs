/*
 * Answers a tap with a light vibration and opens the support panel.
 */
namespace UI.Panels.MainUIAdditional;

public sealed class SupportButton : Component
{
    public void OpenSupportScreen()
    {
        VibroManager.Impact(ImpactFeedback.Light);
        Preloader.GameUIManager.ShowUiPanel(GameScenes.Support, false);
    }
}
