namespace UI;

/// <summary>A panel whose reset button comes and goes with it.</summary>
public sealed class GameUIPanel : UiPanelBase
{
    public required UiAnimationComponent _resetButtonAnimation { get; init; }

    public override void Show()
    {
        base.Show();
        _resetButtonAnimation.PlayByType(AnimType.Show);
    }

    public override void Hide(Action<UiPanelBase>? onCompleted)
    {
        _resetButtonAnimation.PlayByType(AnimType.Hide);
        base.Hide(onCompleted);
    }

    /// <summary>The button's action, which has nothing to do with the panel operation of the same name.</summary>
    public new void Reset() => Preloader.GameUIManager.ShowUiPanel(GameScenes.MainUI, true);
}
