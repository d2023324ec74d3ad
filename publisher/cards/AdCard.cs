/*
 * Runs one placeholder card from its fade-in to its report. OnCreated starts the fade and the
 * CountDown routine; the end of that count and the close button both go through Close, which fades
 * the card out and leaves the report to Leave. The static IsShowing stays true from creation until
 * Leave, and Ombrix reads it to refuse a second card in the meantime.
 */
namespace Tessella.Publisher;

/// <summary>A placeholder advertisement on screen: it counts down, or is closed early, and then reports once.</summary>
sealed class AdCard : Component
{
    const int Seconds = 3;
    const float FadeTime = 0.15f;
    const float TickTime = 0.25f;

    bool _wasWatched;

    public static bool IsShowing { get; private set; }

    /// <summary>Told whether the count ran to its end.</summary>
    public required Action<bool> OnClosed { get; init; }
    public required CanvasGroup Screen { get; init; }
    public required UiRect Card { get; init; }
    public required Label Count { get; init; }
    public required SceneObject Tick { get; init; }
    public required Slider Progress { get; init; }

    public void Close()
    {
        // The count stops first; otherwise it could reach its end during the fade and turn a card
        // closed early into a watched one.
        StopRoutines();
        Screen.Interactable = false;
        Tweens.Kill(Screen);
        Screen.TweenAlpha(0, FadeTime).Then(Leave);
    }

    protected override void OnCreated()
    {
        IsShowing = true;
        Screen.Alpha = 0;
        Screen.TweenAlpha(1, FadeTime);
        Pop(Card, from: 0.8f);
        Run(CountDown());
    }

    static void Pop(Transform transform, float from)
    {
        transform.LocalScale = new Vector3(from);
        transform.TweenScale(1, 0.3f).Eased(Ease.OutBack);
    }

    IEnumerator<Wait> CountDown()
    {
        for (var waited = 0f; waited < Seconds; waited += Time.Delta)
        {
            ShowTimeLeft(Seconds - waited);
            yield return Wait.NextFrame;
        }

        // Set before the tick is shown, so a card closed during that last quarter of a second
        // still reports true.
        _wasWatched = true;
        (Progress.Value, Count.Enabled, Tick.Active) = (1, false, true);
        Pop(Tick.Transform, from: 0.5f);
        yield return Wait.Seconds(TickTime);
        Close();
    }

    void ShowTimeLeft(float seconds)
    {
        Progress.Value = 1 - seconds / Seconds;
        // Rounds up, so 2.4 seconds left reads "3" and "0" is not shown while the count runs. The
        // digit pops only when it changes, not on each frame.
        var digit = ((int)MathF.Ceiling(seconds)).ToString();
        if (digit == Count.Text)
            return;

        Count.Text = digit;
        Pop(Count.Transform, from: 0.6f);
    }

    /// <summary>The card is gone before the report, so that whoever hears it may show another.</summary>
    void Leave()
    {
        Object.Inactive().Destroy();
        IsShowing = false;
        OnClosed(_wasWatched);
    }
}
