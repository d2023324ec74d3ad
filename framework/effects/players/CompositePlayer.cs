/*
 * Passes play, stop and fade on to a list of other effects, and counts as playing or looping while
 * at least one of them does. Validate fills that list from the object tree.
 */
namespace Korvane.Core.Effects;

/// <summary>An effect made of other effects, which all get the same parent, position and rotation as the whole.</summary>
public sealed class CompositePlayer : EffectPlayer
{
    public List<EffectPlayer> m_effects { get; set; } = [];

    public override bool IsPlaying => m_effects.Exists(static effect => effect.IsPlaying);
    public override bool IsLooping => m_effects.Exists(static effect => effect.IsLooping);

    /// <summary>
    /// Leaving itself out keeps Play, Stop and the queries from calling themselves without end.
    /// </summary>
    public override void Validate() => m_effects = [.. Object.FindBelow<EffectPlayer>().Where(effect => effect != this)];

    public override void Play(Transform? parent, Vector3 position, Quaternion rotation)
    {
        base.Play(parent, position, rotation);
        foreach (var effect in m_effects)
            effect.Play(parent, position, rotation);
    }

    public override void Stop()
    {
        m_effects.ForEach(static effect => effect.Stop());
        base.Stop();
    }

    public override void Fade()
    {
        m_effects.ForEach(static effect => effect.Fade());
        base.Fade();
    }

    /// <summary>
    /// The longest-playing member decides when the whole stops.
    /// </summary>
    protected override IEnumerator<Wait> FadeRoutine() => StopWhenOver();
}
