using Game.Ads;

namespace UI.Panels.MainUIAdditional;

/// <summary>Skips the level in return for an advertisement watched to the end.</summary>
public sealed class SkipButton : Component
{
    const int FramesBeforeSkip = 30;
    const float FadeTime = 0.5f;

    ItemAdsReward _itemAdsReward = null!;
    CanvasGroup _canvasGroup = null!;
    bool _canSkip = true;

    public required AdsButton _adsButton { get; init; }
    public int _levelToShowSkip { get; init; } = 4;

    public void InitAds()
    {
        _itemAdsReward = new ItemAdsReward(SkipButtonClick, OmbrixAdsType.RewardSkip, null);
        _adsButton.Init(_itemAdsReward);
    }

    /// <summary>The reward. It comes too late once the level is being solved, or this screen is gone.</summary>
    public void SkipButtonClick()
    {
        if (!_canSkip || !Exists)
            return;

        AllowSkip(false);
        VibroManager.Impact(ImpactFeedback.Light);
        _adsButton.Init(_itemAdsReward);
        SoundManager.Instance?.SoundClickButton();
        UIEvents.InvokeSkipButtonPressed();
    }

    protected override void OnCreated() => _canvasGroup = Object.Get<CanvasGroup>();

    protected override void OnEnabled()
    {
        ModeController.OnPreComplete += OnPreComplete;
        UIEvents.LevelInitialised += OnLevelInitialised;
    }

    protected override void OnStarted()
    {
        InitAds();
        _canvasGroup.Interactable = Player.Level >= _levelToShowSkip;
        _canvasGroup.Alpha = _canvasGroup.Interactable ? 1 : 0;
    }

    protected override void OnDisabled()
    {
        ModeController.OnPreComplete -= OnPreComplete;
        UIEvents.LevelInitialised -= OnLevelInitialised;
    }

    void OnPreComplete() => AllowSkip(false);

    // A click while no reward would be honoured would show an advertisement that pays nothing, even over the victory.
    void AllowSkip(bool allowed) => _adsButton.Interactable = _canSkip = allowed;

    void OnLevelInitialised() => OfferSkip().LogFailure();

    async Task OfferSkip()
    {
        await Wait.Frames(FramesBeforeSkip).For(this);
        if (_canvasGroup.Alpha == 0 && Player.Level == _levelToShowSkip)
        {
            _canvasGroup.Interactable = true;
            _canvasGroup.TweenAlpha(1, FadeTime);
        }

        AllowSkip(true);
    }
}
