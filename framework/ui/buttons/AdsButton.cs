using Korvane.Core.Ads;

namespace Korvane.Core.Ui;

/// <summary>Offers a rewarded advertisement, shows whether one is ready, and follows the outcome of each showing.</summary>
public class AdsButton : ButtonControllerBase
{
    public const int CheckAdsAvailableTimeMs = 500;

    protected AdsState m_currentState;

    // Every Init subscribes anew, and none of the subscriptions may outlive the button.
    readonly List<AdsReward> _subscriptions = [];
    CancellationTokenSource? m_cancellationTokenSource;
    AdsReward? m_adsReward;
    bool m_isDisabled;

    /// <summary>A click found no advertisement although the network is up.</summary>
    public event Action? OnAdsLoadingError;

    /// <summary>A click found no advertisement, and no network.</summary>
    public event Action? OnInternetError;
    public event Action? OnAdLoaded;

    public enum AdsState
    {
        Loading,
        Ready,
        Clear,
    }

    public enum AfterClickNoAdsLogic
    {
        PopUp,
        LoadingState,
    }

    /// <summary>On while an advertisement is ready.</summary>
    public SceneObject? m_adsIcon { get; init; }

    /// <summary>On while an advertisement is awaited.</summary>
    public SceneObject? m_adsDownload { get; init; }
    public AdsState m_baseAdsState { get; init; }
    public AdsState m_onAdsLoadedState { get; init; }
    public AdsState m_afterClickAdsState { get; init; }
    public AdsState m_completeWatchState { get; init; }
    public AdsState m_stopWatchState { get; init; }
    public AfterClickNoAdsLogic m_afterClickNoAdsLogic { get; init; }

    /// <summary>Keeps checking after an advertisement has been found.</summary>
    public bool m_checkNetworkAfterAdLoaded { get; init; }

    public void Init(AdsReward adsReward)
    {
        m_isDisabled = false;
        m_adsReward = adsReward;
        base.Init(OnButtonClick);
        adsReward.OnRewardedVideoCompleted += ProcessCompleteWatchingAdVideo;
        _subscriptions.Add(adsReward);
        SetAdsState(m_baseAdsState);
        StartCheck();
    }

    /// <summary>Makes this a plain button that looks ready.</summary>
    public override void Init(Action? onClick)
    {
        base.Init(onClick);
        SetAdsState(AdsState.Ready);
    }

    /// <summary>Clears the look and keeps it so until the next <see cref="Init(AdsReward)"/>.</summary>
    public virtual void DisableAdsGraphic()
    {
        m_cancellationTokenSource?.Cancel();
        SetAdsState(AdsState.Clear);
        m_isDisabled = true;
    }

    /// <summary>Stops reacting to clicks and outcomes; a running check goes on.</summary>
    public virtual void RemoveAdsLogic()
    {
        RemoveClickListeners();
        Unsubscribe();
    }

    protected virtual void OnButtonClick()
    {
        if (m_adsReward?.TryShowAd() == true)
            SetAdsState(m_afterClickAdsState);
        else
            ProcessAdsNotAllowedAfterClick();
    }

    protected virtual void ProcessAdsNotAllowedAfterClick()
    {
        (Network.IsNetworkAvailable ? OnAdsLoadingError : OnInternetError)?.Invoke();
        if (m_afterClickNoAdsLogic == AfterClickNoAdsLogic.LoadingState)
            SetAdsState(AdsState.Loading);
        else
            ArgumentOutOfRangeException.ThrowIfNotEqual(m_afterClickNoAdsLogic, AfterClickNoAdsLogic.PopUp);
    }

    protected virtual void SetAdsState(AdsState state)
    {
        if (m_isDisabled)
            return;
        if (!Enum.IsDefined(state))
            throw new ArgumentOutOfRangeException(nameof(state), state, null);

        m_adsDownload?.Active = state == AdsState.Loading;
        m_adsIcon?.Active = state == AdsState.Ready;
        m_currentState = state;
    }

    protected virtual void ProcessCompleteWatchingAdVideo(bool completeWatching)
    {
        SetAdsState(completeWatching ? m_completeWatchState : m_stopWatchState);
        if (completeWatching)
            return;

        m_cancellationTokenSource?.Cancel();
        StartCheck();
    }

    protected override void OnDestroyed()
    {
        m_cancellationTokenSource?.Cancel();
        Unsubscribe();
        base.OnDestroyed();
    }

    void Unsubscribe()
    {
        foreach (var reward in _subscriptions)
            reward.OnRewardedVideoCompleted -= ProcessCompleteWatchingAdVideo;
        _subscriptions.Clear();
    }

    void StartCheck()
    {
        m_cancellationTokenSource = new CancellationTokenSource();
        CheckAvailability(m_cancellationTokenSource.Token).LogFailure();
    }

    async Task CheckAvailability(CancellationToken token)
    {
        Network.CheckConnection();
        while (true)
        {
            await Wait.Milliseconds(CheckAdsAvailableTimeMs).For(this);
            if (token.IsCancellationRequested)
                return;
            if (!Network.IsNetworkAvailable || m_adsReward?.IsAllow() != true)
                continue;

            SetAdsState(m_onAdsLoadedState);
            OnAdLoaded?.Invoke();
            if (!m_checkNetworkAfterAdLoaded)
                return;
        }
    }
}
