/*
 * Passes the panel's controls on to HistorySteps and the panel manager; the history button is
 * switched off on creation and stays hidden until something activates it.
 */
using UI.GameUIAdditional;

namespace UI;

/// <summary>The panel that holds the developer's controls.</summary>
public sealed class DebugPanel : UiPanelBase
{
    public required HistorySteps _historySteps { get; init; }
    public required SceneObject _historyButton { get; init; }

    public void ShowHistorySteps() => _historySteps.ShowHistorySteps();

    public void Close() => Preloader.GameUIManager.HidePanel(GameScenes.Debug);

    protected override void OnCreated()
    {
        base.OnCreated();
        _historyButton.Active = false;
    }
}
