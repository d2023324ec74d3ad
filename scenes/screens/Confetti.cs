/*
 * Builds a canvas with two mirrored paper emitters and hands their UiParticles to a
 * UiParticleManager. It sorts above the victory and progress layers, and below the full-screen
 * lessons.
 */
using Effects;

namespace Tessella.Recipes;

/// <summary>Two cannons that fire paper across the victory screen from its lower corners.</summary>
public static class Confetti
{
    /// <summary>
    /// Each cannon is a point 30 units outside its side edge, so paper enters from off screen. The
    /// out variables are filled before With reads them.
    /// </summary>
    public static SceneObject Build() => Ui.Layer("Confetti", Order.Confetti,
            Cannon("Left cannon", aim: 1).At(Anchor.BottomLeft, x: -30, y: 360).As(out UiParticles left),
            Cannon("Right cannon", aim: -1).At(Anchor.BottomRight, x: 30, y: 360).As(out UiParticles right))
        .With(new UiParticleManager { _particle0 = left, _particle1 = right });

    /// <summary>
    /// The sign of aim turns the sideways part of the direction towards the middle. A burst of 16
    /// and 60 a second for 0.4 seconds make about 40 pieces, which stay opaque for 80% of their
    /// life.
    /// </summary>
    static SceneObject Cannon(string name, float aim) => Ui.Box(name, 0, 0).With(
        new ParticleEmitter
        {
            Burst = 16,
            Rate = 60,
            Duration = 0.4f,
            Direction = new(0.26f * aim, 1, 0),
            Scatter = new(0.26f, 0.1f, 0),
            Speed = new(1500, 4300),
            Gravity = new(0, -1300, 0),
            Drag = 2.6f,
            Lifetime = new(1.5f, 1.9f),
            Size = new(34, 50),
            Spin = new(-320, 320),
            Flutters = true,
            Sprite = Ui.Art("confetti"),
            Colors = [Color.White, Palette.Sun, Palette.Mint, Palette.Rose, Palette.Lilac],
            AlphaOverLife = new((0.8f, 1), (1, 0)),
        },
        new UiParticles());
}
