/*
 * Runs the victory sequence. Init prepares the card, and Celebrate plays it, followed a frame
 * later by the clip, the phrases and the confetti. Close waits, then announces that the
 * celebration is over, but the panel stays until LevelLoaded triggers FadeOut. ChangeBackground
 * hides the card and the clip separately from that fade.
 */
using UI.VictoryScreenAdditional;

namespace UI;

/// <summary>Celebrates a solved level, and stays on top until the next one has loaded.</summary>
public sealed class VictoryScreenPanel : UiPanelBase
{
    const float CelebrationTime = 1.55f;

    public required PhrasesCreator _phrasesCreator { get; init; }
    public required VictoryTexture _victoryTexture { get; init; }
    public required ClipAnimation _clipAnimation { get; init; }
    public required ParticlePlayer _particlePlayer { get; init; }
    public required VictoryHideAnimation _victoryHideAnimation { get; init; }

    public override void Init()
    {
        UIEvents.InvokeUpdateLevelText();
        _victoryTexture.Init();
        // Init does not wait for the celebration: it returns at the first await inside, and the
        // task is handed to LogFailure.
        Celebrate().LogFailure();
    }

    public void DisableVictoryImage()
    {
        _victoryTexture.Hide();
        _clipAnimation.Hide();
    }

    protected override void OnEnabled() => UIEvents.ChangeBackground += DisableVictoryImage;

    protected override void OnDisabled() => UIEvents.ChangeBackground -= DisableVictoryImage;

    /// <summary>
    /// Needed when the panel is destroyed after the announcement but before a level loads, while
    /// FadeOut is still subscribed.
    /// </summary>
    protected override void OnDestroyed() => UIEvents.LevelLoaded -= FadeOut;

    async Task Celebrate()
    {
        await Wait.NextFrame.For(this);
        base.Init();
        _victoryTexture.Play();

        await Wait.NextFrame.For(this);
        _clipAnimation.Play();
        _phrasesCreator.Play();
        _particlePlayer.Play();
        Run(Close());
    }

    IEnumerator<Wait> Close()
    {
        yield return Wait.Seconds(CelebrationTime);

        // Listening comes first, since the next level may load within the call.
        UIEvents.LevelLoaded += FadeOut;
        UIEvents.InvokeVictoryScreenClosed();
    }

    void FadeOut()
    {
        // One load is enough; a handler left in place would start the fade again at the next.
        UIEvents.LevelLoaded -= FadeOut;
        _victoryHideAnimation.Play(static () => Preloader.GameUIManager.HidePanel(GameScenes.VictoryScreen));
    }
}
