/*
 * Builds each board effect as a named object whose emitters hang below it as children, and a
 * library object that lists the effects by name. A new effect needs both a recipe method and a
 * library entry under the same name.
 */
using Korvane.Core.Effects;

namespace Tessella.Recipes;

/// <summary>The effects that the board plays, and the library that keeps them.</summary>
public static class EffectTemplates
{
    static Sprite Chip => Content.Sprite("sprites/shard.svg");

    public static SceneObject Library() => new Korvane.Core.Effects.Effects
    {
        m_effectsProperties = [new(nameof(Stone), maxCount: 3), new(nameof(Ice), maxCount: 3), new(nameof(Opening), maxCount: 2)],
    }.On("Effects");

    public static SceneObject Stone() => Effect(
        nameof(Stone),
        Sparks.Dust(),
        Sparks.Splinters(Chip, count: 5, size: new(0.12f, 0.22f), speed: new(2, 4), Color.Hex("#8F97A7"), Color.Hex("#6C7486")));

    /// <summary>
    /// Ten large chips and four slower sparkles make a burst of 14, with no dust.
    /// </summary>
    public static SceneObject Ice() => Effect(
        nameof(Ice),
        Sparks.Splinters(Chip, count: 10, size: new(0.18f, 0.36f), speed: new(4, 7), Color.White, Color.Hex("#B4E4FA")),
        Sparks.Splinters(Sparks.Sparkle, count: 4, size: new(0.3f, 0.5f), speed: new(2, 4), Color.White));

    public static SceneObject Opening() => Effect(
        nameof(Opening),
        Sparks.Dust(),
        Sparks.Splinters(Sparks.Sparkle, count: 16, size: new(0.3f, 0.7f), speed: new(4, 8), Color.White, Palette.Sun));

    /// <summary>
    /// The player's list and the children share the same emitter instances, so a change to one
    /// emitter shows in both.
    /// </summary>
    static SceneObject Effect(string name, params ParticleEmitter[] emitters) =>
        new ParticlePlayer { m_particles = [.. emitters] }.On(name)
            .Holding([.. emitters.Select(emitter => Sparks.Shown("Particles", emitter))]);
}
