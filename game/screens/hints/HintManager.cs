/*
 * Picks a hint when a level has loaded and sees it through. A full-screen lesson waits for the
 * victory or the wall to leave the screen, plays, and on closing gives way to a small reminder
 * beside the board; other levels may get a reminder alone. The reminder stays until
 * ModeController.OnPreComplete or the next load. _activeBlockHint holds the current reminder and
 * _waitingLesson the routine that waits, and both are dealt with before a new choice is made.
 */
using UI.Hints;

namespace UI;

/// <summary>Decides which hint, if any, a level shows.</summary>
public sealed class HintManager : Component
{
    BlockHint? _activeBlockHint;
    Routine? _waitingLesson;

    public required BlockHint _iceHint { get; init; }
    public required BlockHint _stoneHint { get; init; }
    public required BlockHint _adsHint { get; init; }
    public required FullScreenHint _stoneFullScreenHint { get; init; }
    public required FullScreenHint _iceFullScreenHint { get; init; }
    public required FullScreenHint _adsFullScreenHint { get; init; }

    public HintsConfig HintsConfig => Preloader.GameCollections.LevelsCollection.HintsConfig;

    public void OnLevelLoaded()
    {
        DropWaitingLesson();
        HideBlockHint();

        // The configured levels count from 1, so a Player.Level of 4 is looked up as 5.
        var (number, levels, switches) = (Player.Level + 1, HintsConfig, Ombrix.gameConfig);
        // The first match wins, so a lesson comes before a plain reminder. If a lesson's switch is
        // off, the same number can still match a reminder further down.
        if (number == levels.FullScreenAdsHintLevel && switches.IsFullScreenHintAds)
            PlayFullScreenAdsHint();
        else if (number == levels.FullScreenStoneHintLevel && switches.IsFullScreenHintStone)
            PlayFullScreenStoneHint();
        else if (number == levels.FullScreenIceHintLevel && switches.IsFullScreenHintIce)
            PlayFullScreenIceHint();
        else if (number == levels.IceHintLevel)
            PlayBlockHint(_iceHint);
        else if (levels.StoneHintLevel.Contains(number))
            PlayBlockHint(_stoneHint);
        else if (levels.AdsHintLevels.Contains(number))
            PlayBlockHint(_adsHint);
    }

    /// <summary>Shows the hint until the solving move starts.</summary>
    public void PlayBlockHint(BlockHint hint)
    {
        if (_activeBlockHint != hint)
            HideBlockHint();

        _activeBlockHint = hint;
        hint.Object.Active = true;
        hint.Play();
        // Removing the handler first keeps it subscribed just once when the same hint is played
        // again.
        ModeController.OnPreComplete -= HideBlockHint;
        ModeController.OnPreComplete += HideBlockHint;
    }

    public void HideBlockHint()
    {
        ModeController.OnPreComplete -= HideBlockHint;
        if (_activeBlockHint is not { } hint)
            return;

        _activeBlockHint = null;
        // If the hint is played again during the fade, this callback is dropped and the hint stays
        // active.
        hint.Hide(() => hint.Object.Active = false);
    }

    public void PlayFullScreenAdsHint() => PlayFullScreenHint(_adsFullScreenHint, _adsHint);

    public void PlayFullScreenStoneHint() => PlayFullScreenHint(_stoneFullScreenHint, _stoneHint);

    public void PlayFullScreenIceHint() => PlayFullScreenHint(_iceFullScreenHint, _iceHint);

    protected override void OnEnabled() => UIEvents.LevelLoaded += OnLevelLoaded;

    protected override void OnDisabled() => UIEvents.LevelLoaded -= OnLevelLoaded;

    protected override void OnDestroyed() => ModeController.OnPreComplete -= HideBlockHint;

    void PlayFullScreenHint(FullScreenHint hint, BlockHint reminder)
    {
        if (Preloader.GameUIManager.IsBetweenLevels())
            _waitingLesson = Run(PlayAfterVictory(hint, reminder));
        else
            PlayNow(hint, reminder);
    }

    void DropWaitingLesson()
    {
        // A routine that has finished has handed the lock over to the lesson, whose Close releases
        // it.
        if (_waitingLesson is not { IsRunning: true } waiting)
            return;

        waiting.Stop();
        // PlayAfterVictory took the lock, and once stopped it never starts the lesson that would
        // release it.
        UIEvents.InvokeInputLock(false);
    }

    // The level loads while the last one's victory is still on screen, and the two must not lie over each other.
    IEnumerator<Wait> PlayAfterVictory(FullScreenHint hint, BlockHint reminder)
    {
        UIEvents.InvokeInputLock(true);
        while (Preloader.GameUIManager.IsBetweenLevels())
            yield return Wait.NextFrame;
        PlayNow(hint, reminder);
    }

    void PlayNow(FullScreenHint hint, BlockHint reminder)
    {
        hint.Object.Active = true;
        hint.Init();
        hint.CloseScreen += LeaveReminder;

        void LeaveReminder()
        {
            // The same hint object can be shown again, and a handler left behind would then run
            // twice.
            hint.CloseScreen -= LeaveReminder;
            // The manager may have been destroyed while the lesson was still open.
            if (Exists)
                PlayBlockHint(reminder);
        }
    }
}
