/*
 * Translates changes of the button's state, visibility and advertisement readiness into AnimType
 * events, raised through UiAnimEventHandler. OnStateChanged handles presses and disabling,
 * SetVisible handles showing and hiding, and for the Ads type OnStarted launches PollAds, which
 * refreshes the icons until DisableAds stops it. SetButtonLogic supplies the click action, and
 * also the name and status that the polling asks about.
 */
namespace Korvane.Core.Ui;

/// <summary>The all-in-one button: plain, on/off or advertisement, with animation events for every change of its look.</summary>
public class ButtonController : Button
{
    const float AdsPollSeconds = 1;

    bool m_isOn = true;
    string? m_buttonName = "";
    ButtonState m_currentState = ButtonState.Normal;
    IButtonStatus? m_buttonStatus;
    Routine? _adsRoutine;
    bool _isWanted;

    public enum ButtonType
    {
        Simple,
        Setting,
        Ads,
    }

    public AnimTypeEvent m_changeButtonState { get; set; } = new();
    public AnimTypeEvent m_showHide { get; set; } = new();
    public ButtonType m_buttonType { get; set; }
    public Sprite? m_onStateSprite { get; init; }
    public Sprite? m_offStateSprite { get; init; }

    /// <summary>On while an advertisement is ready.</summary>
    public SceneObject? m_adsIcon { get; init; }

    /// <summary>On while an advertisement is awaited.</summary>
    public SceneObject? m_adsDownload { get; init; }
    public AnimTypeEvent m_changeAdsState { get; set; } = new();

    public bool IsOn
    {
        get => m_isOn;
        set
        {
            m_isOn = value;
            // The sprite follows the value only for a Setting button that has both sprites;
            // otherwise just the value is kept.
            if (m_buttonType == ButtonType.Setting && m_onStateSprite is not null && m_offStateSprite is not null)
                Image?.Sprite = value ? m_onStateSprite : m_offStateSprite;
        }
    }

    public void SetVisible(bool value, bool isNeedAnimate)
    {
        _isWanted = value;
        // A show needs the object active before its animation starts. An animated hide leaves it
        // active until the plays end, which with no listeners is at once.
        if (value || !isNeedAnimate)
            Object.Active = value;
        if (!isNeedAnimate)
            return;

        // A show cuts a running hide short, and the end of that hide must not switch the button off.
        if (value)
            UiAnimEventHandler.Invoke(m_showHide, AnimType.Show);
        else
            UiAnimEventHandler.Invoke(m_showHide, AnimType.Hide, () => Object.Active &= _isWanted);
    }

    /// <summary>Replaces the listeners that code has added; what the scene wired stays.</summary>
    public void SetButtonLogic(
        Action? action, IButtonHandler? buttonHandler = null, string? buttonName = null, IButtonStatus? buttonStatus = null)
    {
        m_buttonName = buttonName;
        var handler = buttonHandler ?? new ButtonHandler();
        RemoveClickListeners();
        // The name is read at the click, not captured here.
        Clicked += () => handler.Handle(action, m_buttonName);
        m_buttonStatus = buttonStatus ?? new NormalButtonStatus();
    }

    public void DisableAds()
    {
        // The polling must stop first, or its next pass would set the icons again. The change to
        // Simple also keeps OnStarted from launching it, if that is still to come.
        _adsRoutine?.Stop();
        m_adsIcon?.Active = false;
        m_adsDownload?.Active = false;
        m_buttonType = ButtonType.Simple;
    }

    protected override void OnStarted()
    {
        base.OnStarted();
        if (!Enum.IsDefined(m_buttonType))
            throw new ArgumentOutOfRangeException(nameof(m_buttonType), m_buttonType, null);
        // The type is looked at once, here; setting it to Ads later starts no polling.
        if (m_buttonType != ButtonType.Ads)
            return;

        Network.CheckConnection();
        _adsRoutine = Run(PollAds());
    }

    protected override void OnStateChanged(ButtonState state, bool instant)
    {
        base.OnStateChanged(state, instant);
        // Highlighted raises nothing and keeps the last announced state. So Pressed, Highlighted,
        // Normal still raises Normal at the end, because Pressed is remembered, while Normal after
        // Normal raises nothing.
        var (kind, announced) = state switch
        {
            ButtonState.Normal or ButtonState.Selected =>
                (m_currentState == ButtonState.Normal ? AnimType.None : AnimType.Normal, ButtonState.Normal),
            ButtonState.Highlighted => (AnimType.None, m_currentState),
            ButtonState.Pressed => (AnimType.Pressed, state),
            ButtonState.Disabled => (AnimType.Disable, state),
            _ => throw new ArgumentOutOfRangeException(nameof(state), state, null),
        };
        m_currentState = announced;
        if (kind != AnimType.None)
            UiAnimEventHandler.Invoke(m_changeButtonState, kind);
    }

    IEnumerator<Wait> PollAds()
    {
        // Shows the awaited look and raises AdsNotAvailable before the first check, which follows
        // in the same step.
        SetAdsLoadingState(false);
        while (true)
        {
            // Without a network the status is not asked. Before SetButtonLogic has supplied one,
            // the network alone decides.
            SetAdsLoadingState(Network.IsNetworkAvailable && (m_buttonStatus?.IsAllow(m_buttonName) ?? true));
            yield return Wait.Seconds(AdsPollSeconds);
        }
    }

    void SetAdsLoadingState(bool isAdsAvailable)
    {
        // With neither icon set, the event is not raised either. Otherwise it is raised on every
        // poll, even when nothing has changed, so listeners must bear repeats.
        if (m_adsIcon is null && m_adsDownload is null)
            return;

        m_adsIcon?.Active = isAdsAvailable;
        m_adsDownload?.Active = !isAdsAvailable;
        UiAnimEventHandler.Invoke(m_changeAdsState, isAdsAvailable ? AnimType.AdsAvailable : AnimType.AdsNotAvailable);
    }
}
