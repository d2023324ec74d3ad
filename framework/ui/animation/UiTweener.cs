/*
 * Turns a list of described changes into running tweens and keeps track of them. Play hands each
 * change to ApplyTweenAnim, which kills the earlier tween it would clash with, puts the element at
 * its start value, starts the new tween and enters it in m_tweensMap. Entries leave the map when a
 * tween completes or when Kill removes it, and Stop, Restart and every new change go through Kill.
 */
namespace Korvane.Core.Ui;

/// <summary>One animation, made of tweens that start together.</summary>
public sealed class UiTweener : Component
{
    const float OpaqueTolerance = 0.1f;

    /// <summary>
    /// The kind is kept beside each tween because ApplyTweenAnim needs it to find clashes. An entry
    /// alone does not prove that its tween still runs.
    /// </summary>
    readonly Dictionary<Tween, TweenAnimType> m_tweensMap = [];

    public enum TweenAnimType
    {
        Rotate,
        Scale,
        MoveToAnchoredPosition,
        Color,
        CanvasGroup,
    }

    public AnimType m_animType { get; init; }
    public bool m_playOnAwake { get; init; }
    public List<UiAnimTweenObj> m_animTweenObjs { get; init; } = [];

    public AnimType AnimType => m_animType;

    /// <summary>Asks the tweens themselves, since one that is killed from outside or loses its element never completes.</summary>
    public bool IsPlaying => m_tweensMap.Keys.Any(static tween => tween.IsPlaying);

    public void Play() => m_animTweenObjs.ForEach(ApplyTweenAnim);

    /// <summary>Leaves everything where it has got to.</summary>
    public void Stop() => Kill(static _ => true);

    public void Restart()
    {
        Stop();
        Play();
    }

    /// <summary>
    /// The longest single pass, with a loop counted once: changes of 0.2 and 0.5 seconds give 0.5.
    /// DefaultIfEmpty makes an empty list give 0, where Max alone would throw.
    /// </summary>
    public float GetLongestTime() => m_animTweenObjs.Select(change => change.Time).DefaultIfEmpty().Max();

    public bool HaveAnyLoopTween() => m_animTweenObjs.Exists(change => change.NeedLoop);

    protected override void OnCreated()
    {
        if (m_playOnAwake)
            Play();
    }

    static Tween? StartTween(UiAnimTweenObj change) => change.TweenAnimType switch
    {
        TweenAnimType.Rotate => Rotate(change),
        TweenAnimType.Scale => Scale(change),
        TweenAnimType.MoveToAnchoredPosition => Move(change),
        TweenAnimType.Color => Recolour(change),
        TweenAnimType.CanvasGroup => Fade(change),
        _ => throw new ArgumentOutOfRangeException(nameof(change), change.TweenAnimType, "There is no such kind of tween."),
    };

    static Tween Rotate(UiAnimTweenObj change)
    {
        change.Rect.LocalAngles = change.StartValue;
        return change.Rect.TweenLocalAngles(change.EndValue, change.Time, TurnMode.Literal, from: change.StartValue);
    }

    static Tween Scale(UiAnimTweenObj change)
    {
        change.Rect.LocalScale = change.StartValue;
        return change.Rect.TweenScale(change.EndValue, change.Time);
    }

    static Tween Move(UiAnimTweenObj change)
    {
        change.Rect.AnchoredPosition = change.StartValue.WithoutZ();
        return change.Rect.TweenAnchoredPosition(change.EndValue.WithoutZ(), change.Time);
    }

    static Tween? Recolour(UiAnimTweenObj change)
    {
        // Without a Graphic there is nothing to colour, and null tells ApplyTweenAnim to skip the
        // change.
        if (change.Rect.Object.Find<Graphic>() is not { } graphic)
            return null;

        graphic.Color = change.StartColor;
        return graphic.TweenColor(change.EndColor, change.Time);
    }

    static Tween? Fade(UiAnimTweenObj change)
    {
        if (change.Rect.Object.Find<CanvasGroup>() is not { } group)
            return null;

        group.Alpha = change.StartAlpha;
        // Input goes as soon as either end is below 1, so both 0 to 1 and 1 to 0 take it away at
        // the start, while 1 to 1 leaves it alone.
        if (change.ChangeInteractable && (change.StartAlpha < 1 || change.EndAlpha < 1))
            group.Interactable = group.BlocksPointer = false;

        var fade = group.TweenAlpha(change.EndAlpha, change.Time);
        // Opaque means within the tolerance of 1: an end of 0.95 gives input back, an end of 0.8
        // does not. It happens on completion, so the group takes no input during the fade.
        if (change.ChangeInteractable && MathF.Abs(change.EndAlpha - 1) < OpaqueTolerance)
            fade.Then(() => group.Interactable = group.BlocksPointer = true);
        return fade;
    }

    /// <summary>
    /// A tween may target a transform or another component, so both are traced to their object,
    /// which can then be compared.
    /// </summary>
    static SceneObject? ElementOf(Tween tween) => (tween.Target as Transform)?.Object ?? (tween.Target as Component)?.Object;

    void ApplyTweenAnim(UiAnimTweenObj change)
    {
        // Only the same kind on the same element clashes; a move and a fade of one element run
        // side by side. If the list holds two such changes, the later one replaces the earlier.
        Kill(earlier => m_tweensMap[earlier] == change.TweenAnimType && ElementOf(earlier) == change.Rect.Object);
        if (StartTween(change) is not { } tween)
            return;

        tween.Eased(change.AnimCurveType).Then(() => m_tweensMap.Remove(tween));
        if (change.NeedLoop)
            tween.Looping(change.LoopTweenType);
        m_tweensMap[tween] = change.TweenAnimType;
    }

    void Kill(Func<Tween, bool> which)
    {
        // The matches are copied before any is removed, because the filter may look up
        // m_tweensMap[earlier] and needs the entry still there.
        foreach (var tween in m_tweensMap.Keys.Where(which).ToList())
        {
            tween.Kill();
            m_tweensMap.Remove(tween);
        }
    }
}
