/*
 * Starts tweens on transforms, interface rectangles, tinted things, canvas groups and materials.
 * Most methods only choose how to read, write and mix one property and pass that to Of, which
 * builds the ValueTween; TweenShake builds its own, because it has a path of offsets and no end
 * value. A tween registers itself as running when it is constructed, so calling the method is
 * enough to start it and the result is needed only to adjust, chain or stop it.
 */
namespace Tessella.Engine;

/// <summary>The tweens that can be started; the target of each is the thing it is called on.</summary>
public static class TweenExtensions
{
    public static Tween TweenPosition(this Transform transform, Vector3 to, float duration) =>
        Of(transform, duration, () => transform.Position, value => transform.Position = value, to, Vector3.Lerp);

    public static Tween TweenLocalPosition(this Transform transform, Vector3 to, float duration) =>
        Of(transform, duration, () => transform.LocalPosition, value => transform.LocalPosition = value, to, Vector3.Lerp);

    public static Tween TweenScale(this Transform transform, Vector3 to, float duration) =>
        Of(transform, duration, () => transform.LocalScale, value => transform.LocalScale = value, to, Vector3.Lerp);

    /// <summary>
    /// Scales the three axes to the same value, whatever their proportions were at the start.
    /// </summary>
    public static Tween TweenScale(this Transform transform, float to, float duration) =>
        transform.TweenScale(new Vector3(to), duration);

    public static Tween TweenLocalRotation(this Transform transform, Quaternion to, float duration) =>
        Of(transform, duration, () => transform.LocalRotation, value => transform.LocalRotation = value, to, Quaternion.Slerp);

    /// <param name="from">For a literal turn, the start angles as written; a rotation alone cannot tell -10 from 350.</param>
    public static Tween TweenLocalAngles(
        this Transform transform, Vector3 to, float duration, TurnMode mode = TurnMode.Shortest, Vector3? from = null) =>
        mode == TurnMode.Shortest
            ? transform.TweenLocalRotation(Angles.ToRotation(to), duration)
            : Of(transform, duration, () => from ?? transform.LocalAngles, value => transform.LocalAngles = value, to, Vector3.Lerp);

    public static Tween TweenAnchoredPosition(this UiRect rect, Vector2 to, float duration) =>
        Of(rect, duration, () => rect.AnchoredPosition, value => rect.AnchoredPosition = value, to, Vector2.Lerp);

    /// <summary>
    /// Reads the position again at each step and replaces only Y, so X stays free for other code or
    /// another tween to move meanwhile.
    /// </summary>
    public static Tween TweenAnchoredY(this UiRect rect, float to, float duration) => Of(
        rect, duration, () => rect.AnchoredPosition.Y, y => rect.AnchoredPosition = rect.AnchoredPosition with { Y = y }, to, float.Lerp);

    public static Tween TweenSize(this UiRect rect, Vector2 to, float duration) =>
        Of(rect, duration, () => rect.Size, value => rect.Size = value, to, Vector2.Lerp);

    public static Tween TweenColor(this ITinted tinted, Color to, float duration) =>
        Of(tinted, duration, () => tinted.Color, value => tinted.Color = value, to, Color.Lerp);

    /// <summary>
    /// Takes the current colour at each step and changes only its alpha, so a new red, green or
    /// blue set during the fade is kept.
    /// </summary>
    public static Tween TweenAlpha(this ITinted tinted, float to, float duration) =>
        Of(tinted, duration, () => tinted.Color.A, alpha => tinted.Color = tinted.Color.WithAlpha(alpha), to, float.Lerp);

    public static Tween TweenAlpha(this CanvasGroup group, float to, float duration) =>
        Of(group, duration, () => group.Alpha, value => group.Alpha = value, to, float.Lerp);

    public static Tween TweenFloat(this Material material, ShaderProperty property, float to, float duration) =>
        Of(material, duration, () => material.Float(property), value => material.Set(property, value), to, float.Lerp);

    /// <summary>Tweens the alpha of a colour property.</summary>
    public static Tween TweenAlpha(this Material material, ShaderProperty property, float to, float duration) => Of(
        material,
        duration,
        () => material.ColorOf(property).A,
        alpha => material.Set(property, material.ColorOf(property).WithAlpha(alpha)),
        to,
        float.Lerp);

    /// <summary>Shakes the anchored position, ever more weakly, and ends where it began.</summary>
    /// <param name="jolts">Changes of direction in a second.</param>
    /// <param name="randomness">The most degrees by which a jolt strays from going straight back.</param>
    public static Tween TweenShake(this UiRect rect, float duration, float strength, int jolts, float randomness)
    {
        // One offset for each jolt, at least two, plus a zero at both ends so that the shake
        // starts and finishes at rest. Ten jolts a second over 0.5 s give 5 + 2 = 7 entries, of
        // which 0 and 6 stay zero.
        var offsets = new Vector2[Math.Max((int)(jolts * duration), 2) + 2];
        var heading = Chance.Range(0f, 360f);
        for (var i = 1; i < offsets.Length - 1; i++)
        {
            // Half a turn sends the next jolt back across the centre, and the random part keeps
            // the shake from running along one line.
            heading += 180 + Chance.Range(-randomness, randomness);
            var (sin, cos) = MathF.SinCos(float.DegreesToRadians(heading));
            // The strength falls evenly from full at the first jolt: with 7 entries the factors
            // are 1, 0.8, 0.6, 0.4 and 0.2.
            offsets[i] = new Vector2(cos, sin) * strength * (1 - (i - 1f) / (offsets.Length - 2));
        }

        return new ValueTween<Vector2>(rect, duration, () => rect.AnchoredPosition, (start, progress) =>
        {
            // Places the progress on the stretches between offsets. With 7 entries, 0.25 gives
            // 1.5, halfway from offset 1 to offset 2. The clamp keeps the index in range if the
            // caller picks an ease that overshoots.
            var along = Math.Clamp(progress, 0, 1) * (offsets.Length - 1);
            // At progress 1 the position is the last entry itself, which has no successor; staying
            // one lower mixes fully into that final zero, so the rectangle ends exactly at its
            // start.
            var index = Math.Min((int)along, offsets.Length - 2);
            rect.AnchoredPosition = start + Vector2.Lerp(offsets[index], offsets[index + 1], along - index);
        }).Eased(Ease.Linear);
    }

    /// <summary>
    /// Writes the end value itself at progress 1, because mixing could miss it by a rounding error.
    /// Other progress values go to mix unclamped.
    /// </summary>
    static ValueTween<T> Of<T>(object target, float duration, Func<T> read, Action<T> write, T to, Func<T, T, float, T> mix) =>
        new(target, duration, read, (start, progress) => write(progress == 1 ? to : mix(start, to, progress)));
}
