/*
 * Runs the rating dialog from entrance to exit. Init blocks input until the entrance clip has
 * ended, wires each star to Pick and schedules the cross. Pick stores the choice through SetStars,
 * which reveals the rate button at the first one. Rate opens the store for a high rating and then
 * goes through Close, which hides the panel after its exit clip.
 */
using UI.RateUsAdditional;

namespace UI;

/// <summary>Asks for a rating, once in a player's life. A good one leads on to the store.</summary>
public sealed class RateUsPanel : UiPanelBase
{
    /// <summary>
    /// As an index it lies before the first star, so SetStars lights none and stores a rating of 0.
    /// </summary>
    const int NoStar = -1;
    const int LowestStoreRating = 4;
    const int RevealRateButtonClip = 2;

    int _userRate;
    bool _isRateButtonAvailable;

    public float delayToShowCrossOnRateUs { get; init; }
    public required UiAnimationComponent uiAnimationComponent { get; init; }
    public IReadOnlyList<ButtonController> stars { get; init; } = [];
    public required Sprite activeStar { get; init; }
    public required Sprite nonActiveStar { get; init; }
    public required Image crossImage { get; init; }
    public float crossColorAnimationDuration { get; init; } = 0.5f;

    public override void Init()
    {
        var raycaster = Object.Get<Raycaster>();
        raycaster.Enabled = false;
        base.Init();
        crossImage.TakesInput = false;
        uiAnimationComponent.PlayByType(AnimType.Show, () => raycaster.Enabled = true);
        foreach (var (index, star) in stars.Index())
            star.SetButtonLogic(() => Pick(index), null, null, null);
        SetStars(NoStar);
        Run(ShowCross());
    }

    /// <summary>Lights the stars up to and including <paramref name="index"/>.</summary>
    public void SetStars(int index)
    {
        // Indexes count from 0 and ratings from 1: the star at index 3 gives 4, the lowest rating
        // that opens the store.
        _userRate = index + 1;
        foreach (var (position, star) in stars.Index())
            star.Image?.Sprite = position <= index ? activeStar : nonActiveStar;

        // The reveal clip is skipped for the initial clearing and when the player changes an
        // earlier choice.
        if (index == NoStar || _isRateButtonAvailable)
            return;

        _isRateButtonAvailable = true;
        uiAnimationComponent.PlayByIndex(RevealRateButtonClip);
    }

    public void Rate()
    {
        SoundManager.Instance?.SoundClickButton();
        if (_userRate >= LowestStoreRating)
            App.Device.OpenLink("market://details?id=" + App.Identifier);
        Player.CompleteRateUs();
        Close();
    }

    public void Close()
    {
        // A press on the leaving panel would cut its clip short, or open the store a second time.
        Object.Get<Raycaster>().Enabled = false;
        SoundManager.Instance?.SoundClickButton();
        // Leaving without a rating completes the request too, not just pressing the rate button.
        Player.CompleteRateUs();
        uiAnimationComponent.PlayByType(AnimType.Hide, static () => Preloader.GameUIManager.HidePanel(GameScenes.RateUs));
    }

    void Pick(int index)
    {
        SoundManager.Instance?.SoundClickButton();
        VibroManager.Impact(ImpactFeedback.Medium);
        stars[index].Object.Get<ButtonShake>().Shake(false);
        SetStars(index);
    }

    IEnumerator<Wait> ShowCross()
    {
        yield return Wait.Seconds(delayToShowCrossOnRateUs);
        crossImage.TweenColor(Color.White, crossColorAnimationDuration);
        // The tween is not waited for, so the cross takes presses from the start of its fade-in.
        crossImage.TakesInput = true;
    }
}
