/*
 * Exercises a pool of reusable effects through a headless host. Start boots an app whose only
 * scene holds an installer, and the installer supplies a library built from the test's own
 * properties. Play then asks the manager for "Spark", so a test has to call Start before it uses
 * Play or Manager. The Spark template bursts three particles that live 0.2 s, which lets an
 * instance finish by itself once the host steps.
 */
using Korvane.Core.Effects;

namespace Tessella.Tests;

public class EffectLibraryTests
{
    [Fact]
    public void A_request_takes_an_idle_instance_or_else_at_the_limit_the_one_started_earliest() => Fresh.Host(host =>
    {
        Start(host, new EffectProperty("Spark", maxCount: 3));
        // No frame passes between these calls, so all three instances are still playing, the limit
        // of 3 is reached, and the order of starting is a, b, c.
        var (a, b, c) = (Play(), Play(), Play());
        Assert.Distinct([a, b, c]);

        // With none idle, the fourth request restarts a at x = 4. That makes a the latest, and the
        // order becomes b, c, a.
        Assert.Same(a, Play(x: 4));
        Assert.Equal((4, true), (a.Transform.Position.X, a.IsPlaying));

        // An idle instance goes before the earliest: c is taken although b started before it. The
        // next request finds none idle again and falls back to b.
        c.Stop();
        Assert.Same(c, Play());
        Assert.Same(b, Play());

        Manager.StopAllActiveEffects();
        Assert.All([a, b, c], instance => Assert.False(instance.IsPlaying || instance.Object.Active));
    });

    [Fact]
    public void Static_instances_wait_from_the_start_and_a_finished_one_is_parked_among_them() => Fresh.Host(host =>
    {
        var library = Start(host, new EffectProperty("Spark") { m_isStatic = true, m_staticCount = 4 });
        Assert.Equal(4, Parked());

        var owner = new SceneObject("Owner").Spawn().Transform;
        var spark = Play(owner);
        // Finishing and parking are separate steps: when IsPlaying turns false the instance is
        // still under its owner, and only the next frame puts it back in the library, inactive.
        host.StepUntil(() => !spark.IsPlaying);
        Assert.Same(owner, spark.Transform.Parent);

        host.Step();
        Assert.Equal(4, Parked());

        int Parked() => library.Transform.Children.Count(child => !child.Object.Active);
    });

    [Fact]
    public void An_instance_that_is_destroyed_with_its_parent_is_replaced() => Fresh.Host(host =>
    {
        Start(host, new EffectProperty("Spark"));
        var owner = new SceneObject("Owner").Spawn();
        var lost = Play(owner.Transform);

        owner.Destroy();
        host.Step(2);

        Assert.False(lost.Exists);
        Assert.True(Play() is { Exists: true, IsPlaying: true });
    });

    [Fact]
    public void A_missing_template_a_template_that_cannot_play_or_an_unknown_name_is_only_a_warning() => Fresh.Host(host =>
    {
        Start(
            host,
            new EffectProperty("Smoke") { m_isStatic = true, m_staticCount = 2 },
            new EffectProperty("Dud") { m_isStatic = true, m_staticCount = 2 });

        // "spark" differs from a known name only in case, so names are matched exactly. Smoke and
        // Dud are each asked for twice and have two static instances, yet each leaves a single
        // warning.
        Assert.All(
            ["Smoke", "Smoke", "Dud", "Dud", "spark"], name => Assert.Null(Manager.PlayEffect(name, null, default, default)));

        Assert.Equal(
            [
                "Effect prefab not found",
                "KorvaneLog Warning  : The template of the effect \"Dud\" has no EffectPlayer.",
                "KorvaneLog Warning  : There is no effect called \"spark\".",
            ],
            Logged.Warnings);
    });

    [Fact]
    public void A_configured_effect_plays_one_instance_at_a_time_at_its_parent() => Fresh.Host(host =>
    {
        Start(host, new EffectProperty("Spark", maxCount: 5));
        var place = new SceneObject("Place", new Transform { LocalPosition = Vector3.One }).Spawn().Transform;
        // The second entry has no effect name and gives no instance, which is why both calls below
        // return just one.
        var effects = new MultiEffectConfigComponent
        {
            m_effects = [new() { m_effectName = "Spark", m_parent = place }, new() { m_parent = place }],
        };

        var loose = Assert.Single(effects.PlayEffectInPos());
        Assert.Equal((Vector3.One, 0), (loose.Transform.Position, place.Children.Count));

        // The limit of 5 would allow a second instance while the first plays, so getting the same
        // one back shows that the component reuses its own.
        Assert.Same(loose, Assert.Single(effects.PlayEffectInParent()));
        Assert.Equal((Vector3.One, 1, true), (loose.Transform.Position, place.Children.Count, effects.IsPlaying));

        effects.StopEffect();
        Assert.False(loose.IsPlaying);
    });

    static EffectManager Manager => Container.Project.Resolve<EffectManager>();

    /// <summary>
    /// The null-forgiving mark holds only for "Spark", which has a template; the test that expects
    /// null calls the manager directly.
    /// </summary>
    static EffectPlayer Play(Transform? parent = null, float x = 0) =>
        Manager.PlayEffect("Spark", parent, new Vector3(x, 0, 0), default)!;

    static Effects Start(HeadlessHost host, params List<EffectProperty> properties)
    {
        var library = new Effects { m_effectsProperties = properties };
        var installer = new EffectInstaller { effects = () => new SceneObject("Effects").With(library) };
        App.Start(host, TestApp.Empty with
        {
            FirstScene = "Start",
            Scenes = new() { ["Start"] = () => [new SceneObject("Installer").With(installer)] },
            Resources = new()
            {
                ["Prefabs/Effects/Spark"] = (Template)Spark,
                ["Prefabs/Effects/Dud"] = (Template)(() => new SceneObject("Dud")),
            },
        });
        return library;
    }

    static SceneObject Spark()
    {
        var emitter = new ParticleEmitter { Burst = 3, Lifetime = 0.2f };
        return new SceneObject("Spark").With(emitter, new ParticlePlayer { m_particles = [emitter] });
    }
}
