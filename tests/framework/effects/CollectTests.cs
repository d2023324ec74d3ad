/*
 * Checks the two collect effects: items flown from one object to another by CollectController, and
 * particles drawn to a goal by CollectEffect. Flights builds camera, canvas, pool and controller
 * for the first, and Sparkles builds an emitter with its effect for the second. Items in flight
 * are listed in the pool's m_outPool and leave it on landing, so tests fetch them right after the
 * start. Callbacks write to lists, which are compared once enough time has been stepped.
 */
using Korvane.Core.Effects.CollectEffect;

namespace Tessella.Tests;

public class CollectTests
{
    [Fact]
    public void Items_fly_to_a_moving_target_and_report_progress_up_to_1() => Fresh.App(host =>
    {
        var flights = new Flights();
        var coin = Sprite.Rounded(4);
        flights.Controller.ResourceFlight(CollectTypeFly.UiToUi, flights.From, flights.To, 4, null, new(coin), flights.Progress.Add);
        // Copied now, because the pool's own list is empty once the items have landed.
        var items = flights.Pool.m_protoUiInfo.m_outPool.ToList();

        // An item stays inactive until its start delay is over.
        host.StepUntil(() => items[0].Object.Active);
        Assert.Equal(flights.From.Transform.Position, items[0].Transform.Position);

        // The target keeps moving while items are on their way, so they must aim at where it is
        // and not at where it was.
        flights.To.Transform.TweenLocalPosition(new Vector3(-400, 800, 0), 0.4f);
        host.StepSeconds(2);

        // Each of the 4 landings adds a quarter.
        Assert.Equal([0.25f, 0.5f, 0.75f, 1], flights.Progress);
        Assert.All(items, item =>
        {
            Assert.Equal(0, Vector3.Distance(flights.To.Transform.Position, item.Transform.Position), tolerance: 0.01);
            Assert.Equal((coin, false), (item.m_image!.Sprite, item.Object.Active));
        });
        Assert.Empty(flights.Pool.m_protoUiInfo.m_outPool);
    });

    [Fact]
    public void A_world_item_follows_its_config_to_the_point_behind_an_interface_object() => Fresh.App(host =>
    {
        var flights = new Flights();
        var camera = flights.Camera;
        (camera.Transform.Position, camera.Transform.WorldAngles) = (new Vector3(0, 10, 0), new Vector3(90, 0, 0));
        // The flight lasts 1 second without a start delay, but the curve reaches the goal at half
        // time. At 0.6 seconds the item is therefore at its goal and still in flight.
        var config = Content.Parse<CollectConfig>("""
            { "m_delayTime": { "m_minValue": 1, "m_maxValue": 1 }, "m_delayStartTime": {},
              "m_progressCurve": [[0, 0], [0.5, 1]], "m_defaultScale": 2 }
            """, "collect_anim_config.json");

        flights.Controller.ResourceFlight(CollectTypeFly.WorldToUi, new SceneObject("Chest").Spawn(), flights.To, 1, config);
        host.StepSeconds(0.6);

        // The item hangs below the camera while it flies to a point on the screen.
        var item = Assert.Single(camera.Transform.Children);
        // Projects the item back onto the canvas, where it must cover the target.
        var seenAt = Canvas.FromScreen(camera.WorldToScreen(item.Position).WithoutZ());
        Assert.Equal(0, Vector2.Distance(flights.To.Transform.Position.WithoutZ(), seenAt), tolerance: 0.1);
        Assert.Equal(new Vector3(2), item.LocalScale);
    });

    [Fact]
    public void Without_a_camera_an_item_sets_out_from_where_its_last_flight_did() => Fresh.App(host =>
    {
        var flights = new Flights();
        flights.Start(1, flights.To);
        host.StepSeconds(2);

        // With no camera the new starting point is not worked out, and the item uses the one left
        // from the first flight.
        flights.Camera.Enabled = false;
        var elsewhere = new SceneObject("Elsewhere", new Transform { LocalPosition = new Vector3(200, 0, 0) }).Spawn();
        flights.Controller.ResourceFlight(CollectTypeFly.UiToUi, elsewhere, flights.To, 1);
        var item = Assert.Single(flights.Pool.m_protoUiInfo.m_outPool);
        host.StepUntil(() => item.Object.Active);

        Assert.Equal(flights.From.Transform.Position, item.Transform.Position);
    });

    /// <summary>
    /// Halfway there, an arc whose control point stands a fifth of the way aside is a tenth of the way aside. The camera
    /// is on its side, so that its right is no direction an item would take by default.
    /// </summary>
    [Fact]
    public void Without_a_camera_a_world_item_bulges_the_way_its_last_flight_did() => Fresh.App(host =>
    {
        var flights = new Flights();
        flights.Camera.Transform.WorldAngles = new Vector3(0, 0, 90);
        // Equal lower and upper bounds take the chance out of the flight.
        var config = new CollectConfig
        {
            m_delayTime = new(1, 1),
            m_delayStartTime = new(0, 0),
            m_posPerp = new(0.5f, 0.5f),
            m_lenghtPerp = new(0.2f, 0.2f),
            m_pathDirection = CollectConfig.PathDirection.Right,
        };
        var from = new SceneObject("Chest").Spawn();
        var to = new SceneObject("Goal", new Transform { LocalPosition = new(0, 0, 10) }).Spawn();
        List<Vector3> halfway = [];

        foreach (var withCamera in new[] { true, false })
        {
            flights.Camera.Enabled = withCamera;
            flights.Controller.ResourceFlight(CollectTypeFly.WorldToWorld, from, to, 1, config);
            var item = Assert.Single(flights.Pool.m_protoWorldInfo.m_outPool);
            host.StepSeconds(0.5);
            halfway.Add(item.Transform.Position);
            // Lets the flight land, so that the next round finds a single item in the pool again.
            host.StepSeconds(1);
        }

        // The way is 10 long and the control point 2 aside, so the middle of the arc is 1 aside.
        // The camera is rolled by 90 degrees, which puts its right on Y and leaves X at 0.
        Assert.Equal(0, halfway[0].X, tolerance: 0.05);
        Assert.Equal(1, MathF.Abs(halfway[0].Y), tolerance: 0.05);
        Assert.Equal(halfway[0], halfway[1]);
    });

    [Fact]
    public void A_flight_that_loses_its_target_is_counted_off() => Fresh.App(host =>
    {
        var flights = new Flights();
        var doomed = new SceneObject("Doomed").Spawn();
        flights.Start(1, doomed);
        // The target goes while the item is still on its way, which ends the flight with a
        // warning.
        doomed.Destroy();
        host.StepSeconds(0.4);
        Assert.Equal([" endObject Was destroyed in animation"], Logged.Warnings);

        flights.Start(2, flights.To);
        host.StepSeconds(2);

        // The lost item leaves a total of 0 and reports 0. The next two then count as halves; with
        // the lost one still included they would be thirds.
        Assert.Equal([0, 0.5f, 1], flights.Progress);
    });

    [Fact]
    public void Overlapping_flights_share_one_progress_and_never_outgrow_the_pool() => Fresh.App(host =>
    {
        var flights = new Flights();
        flights.Start(30, flights.To);
        flights.Start(1, flights.To);
        var pool = flights.Pool.m_protoUiInfo;
        // The pool stays at 30, so the extra flight takes over the first item, which is now the
        // latest one out.
        Assert.Equal((30, pool.m_poolObj[0]), (pool.m_poolObj.Count, pool.m_outPool[^1]));

        host.StepSeconds(2);

        // The total is 31 and each share is reported once, even for the flight whose item was
        // taken away.
        Assert.Equal(Enumerable.Range(1, 31), flights.Progress.Select(share => (int)MathF.Round(share * 31)));
    });

    /// <summary>
    /// 100 / 12 rounds down to 8, and 12 * 8 = 96 leaves 4 to be paid before the end. Without
    /// particles the whole 100 is paid at once and there is no first arrival.
    /// </summary>
    [Theory]
    [InlineData(12, "8 first 8 8 8 8 8 8 8 8 8 8 8 4 done")]
    [InlineData(0, "100 done")]
    public void Particles_deliver_exactly_the_reward(int particles, string expected) => Fresh.App(host =>
    {
        var (effect, emitter, goal) = Sparkles(particles);
        List<string> heard = [];

        effect.MoveItemLerp(100, goal, () => heard.Add("done"), () => heard.Add("first"), part => heard.Add($"{part}"));
        host.StepUntil(() => !effect.IsPlaying);

        Assert.Equal(expected, string.Join(' ', heard));
        Assert.False(emitter.IsPlaying);
    });

    // Every particle starts about 5 from the goal, so the first to be paid for is still about 0.5 short of it.
    [Fact]
    public void A_particle_is_paid_for_at_nine_tenths_of_its_way() => Fresh.App(host =>
    {
        var (effect, emitter, goal) = Sparkles(12);
        List<float> shortOfGoal = [];

        // Measured inside the callback, while the particle being paid for is still where it was
        // counted as arrived.
        effect.MoveItemLerp(12, goal, onFirstCompleted: () =>
            shortOfGoal.Add(emitter.Particles.ToArray().Min(particle => Vector3.Distance(particle.Position, goal.Position))));
        host.StepUntil(() => !effect.IsPlaying);

        Assert.InRange(Assert.Single(shortOfGoal), 0.4f, 0.6f);
    });

    [Fact]
    public void Particles_close_in_beyond_their_own_lifetime_until_the_effect_is_stopped() => Fresh.App(host =>
    {
        var (effect, emitter, goal) = Sparkles(12);
        effect.MoveItemLerp(100, goal, onReturnPartItem: _ => Assert.Fail("Nothing has arrived."));

        host.StepSeconds(2.3);
        Assert.Equal(12, emitter.Particles.Length);
        // From about 5 away they have come closer, but none has reached the goal.
        Assert.All(emitter.Particles.ToArray(), particle => Assert.InRange(Vector3.Distance(particle.Position, goal.Position), 1, 3.5));

        effect.StopEffects();
        host.StepSeconds(5);
        // Once stopped, the effect no longer keeps the particles alive and they run out.
        Assert.Equal(0, emitter.Particles.Length);
    });

    /// <summary>
    /// The goal is 5 along X from the emitter, and the low speed keeps the particles close to their
    /// start.
    /// </summary>
    static (CollectEffect Effect, ParticleEmitter Emitter, Transform Goal) Sparkles(int count)
    {
        var (effect, emitter) = (new CollectEffect(), new ParticleEmitter { Burst = count, Speed = 1 });
        new SceneObject("Sparkles").With(emitter, new ParticleRenderer(), effect).Spawn();
        return (effect, emitter, new SceneObject("Goal", new Transform { LocalPosition = new Vector3(5, 0, 0) }).Spawn().Transform);
    }

    sealed class Flights
    {
        public Flights()
        {
            // Camera, From and To have initializers, which run before this body, so they can be
            // placed on the canvas here.
            Pool = TestApp.Spawn(new PoolCollectElements
            {
                m_protoUiInfo = new() { m_protoElement = Coin, m_parent = TestApp.SpawnCanvas(From, To).Transform },
                m_protoWorldInfo = new() { m_protoElement = Gem, m_startCount = 0 },
            });
            // Stocks the interface pool. The world pool starts with 0 items and makes them when a
            // flight needs one.
            Pool.CreateStartElements();
            Controller = TestApp.Spawn(new CollectController { m_pool = Pool });
        }

        public Camera Camera { get; } = TestApp.Spawn(new Camera());
        public SceneObject From { get; } = new("From", new UiRect { AnchoredPosition = new Vector2(0, -500) });
        public SceneObject To { get; } = new("To", new UiRect { AnchoredPosition = new Vector2(300, 700) });
        public PoolCollectElements Pool { get; }
        public CollectController Controller { get; }
        public List<float> Progress { get; } = [];

        public void Start(int count, SceneObject to) =>
            Controller.ResourceFlight(CollectTypeFly.UiToUi, From, to, count, onAnimProgress: Progress.Add);

        /// <summary>
        /// The item needs a reference to its image, through which a flight can change the sprite.
        /// </summary>
        static SceneObject Coin()
        {
            var image = new Image();
            return new SceneObject("Coin", new UiRect()).With(image, new CollectItem { m_image = image });
        }

        static SceneObject Gem() => new SceneObject("Gem").With(new CollectItem { m_typeItem = CollectTypeItem.World });
    }
}
