/*
 * Folds the menu in and out and sets up its toggles. ShowSettings flips the static isOpened, plays
 * the matching clip and moves the entries; OnCreated reads the same flag to put them in place at
 * once, without a tween. The toggles receive their saved values over the first frames after the
 * start. The static instance holds the newest menu, which switches off its predecessor when it is
 * created.
 */
using Toggle = Korvane.Core.Ui.SettingsButton;

namespace UI.MainUI;

/// <summary>The menu button, from under which three toggles and the support button unfold.</summary>
public sealed class SettingsButton : Component
{
    const int OpenClip = 0;
    const int CloseClip = 1;

    static SettingsButton? instance;

    /// <summary>Outlives the menu, so that the next level's menu is laid out as the player left this one.</summary>
    public static bool isOpened { get; private set; }

    public required UiAnimationComponent _animationComponent { get; init; }
    public required Toggle _soundButton { get; init; }
    public required Toggle _musicButton { get; init; }
    public required Toggle _vibroButton { get; init; }
    public Vector2 _openedPositionSound { get; init; }
    public Vector2 _openedPositionMusic { get; init; }
    public Vector2 _openedPositionVibration { get; init; }
    public required Button _supportButton { get; init; }
    public Vector2 _openedSupportButton { get; init; }
    /// <summary>
    /// Shared by all four entries as their folded position.
    /// </summary>
    public Vector2 _disabledPosition { get; init; }
    public float _animationOpenTime { get; init; } = 0.5f;
    public float _animationHideTime { get; init; } = 0.4f;

    (UiRect Rect, Vector2 Opened, float HideTime)[] Entries =>
    [
        (_soundButton.Object.Rect, _openedPositionSound, _animationHideTime),
        (_musicButton.Object.Rect, _openedPositionMusic, _animationHideTime),
        (_vibroButton.Object.Rect, _openedPositionVibration, _animationHideTime),
        (_supportButton.Object.Rect, _openedSupportButton, _animationOpenTime),
    ];

    public void ShowSettings()
    {
        InvokeVibration();
        SoundManager.Instance?.SoundClickButton();
        // Flipped first, because the clip, the target and the duration below are chosen from the
        // new state.
        isOpened = !isOpened;
        _animationComponent.PlayByIndex(isOpened ? OpenClip : CloseClip);
        foreach (var (rect, opened, hideTime) in Entries)
        {
            // Unfolding takes longer than folding, and would otherwise have the last word after a double tap.
            Tweens.Kill(rect);
            // Only Y moves, and X stays as OnCreated set it, so the opened and folded positions
            // need the same X. With the defaults the toggles fold in 0.4 seconds, but the support
            // button takes 0.5, as Entries gives it the opening time.
            rect.TweenAnchoredY(isOpened ? opened.Y : _disabledPosition.Y, isOpened ? _animationOpenTime : hideTime);
        }
    }

    public void OpenDebug()
    {
        SoundManager.Instance?.SoundClickButton();
        Preloader.GameUIManager.ShowUiPanel(GameScenes.Debug, false);
    }

    public void InvokeVibration() => VibroManager.Impact(ImpactFeedback.Light);

    protected override void OnCreated()
    {
        instance?.Object.Active = false;
        foreach (var (rect, opened, _) in Entries)
            rect.AnchoredPosition = isOpened ? opened : _disabledPosition;
        instance = this;
    }

    protected override void OnStarted() => Run(InitToggles());

    protected override void OnDestroyed()
    {
        // The next menu may be created before this one is destroyed, and its entry must then stay.
        if (instance == this)
            instance = null;
    }

    // Each toggle saves the settings as it starts, so they take a frame each.
    IEnumerator<Wait> InitToggles()
    {
        yield return Wait.EndOfFrame;
        InitToggle(_soundButton, Settings.SettingsType.Sound, Settings.Sound);
        yield return Wait.EndOfFrame;
        InitToggle(_musicButton, Settings.SettingsType.Music, Settings.Music);
        yield return Wait.EndOfFrame;
        InitToggle(_vibroButton, Settings.SettingsType.Vibration, Settings.Vibration);
    }

    void InitToggle(Toggle toggle, Settings.SettingsType setting, bool isOn)
    {
        toggle.Init((int)setting, isOn);
        // Adds a handler on each call, so a toggle set up twice would vibrate twice for one click.
        toggle.Clicked += InvokeVibration;
    }
}
