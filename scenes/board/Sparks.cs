namespace Tessella.Recipes;

/// <summary>The board's particle emitters. Sizes are in world units, for cells of about two.</summary>
static class Sparks
{
    static readonly Vector3 Flat = new(1, 0, 1);
    static readonly Curve Twinkle = new((0, 0), (0.3f, 1, Ease.OutQuad), (1, 0, Ease.InQuad));
    static readonly Curve Dwindle = new((0.5f, 1), (1, 0, Ease.InQuad));

    public static Sprite Sparkle => Content.Sprite("sprites/sparkle.svg");

    public static SceneObject Shown(string name, ParticleEmitter emitter) => emitter.On(name).With(new ParticleRenderer());

    /// <summary>A glint or two at one spot of a block.</summary>
    public static ParticleEmitter Glints() => new()
    {
        Sprite = Sparkle,
        Burst = 1,
        Rate = 4,
        Duration = 0.3f,
        Box = Flat * 0.05f,
        Lifetime = 0.7f,
        Size = new(0.22f, 0.34f),
        Rotation = 0,
        Spin = new(-70, 70),
        SizeOverLife = Twinkle,
    };

    /// <summary>Stars all over the picture of a solved level.</summary>
    /// <param name="box">The picture's plane, in its own frame.</param>
    public static ParticleEmitter Celebration(Vector3 box) => new()
    {
        Sprite = Sparkle,
        Burst = 12,
        Box = box,
        Lifetime = new(0.2f, 0.3f),
        Size = new(0.5f, 1.1f),
        Rotation = 0,
        Spin = new(-90, 90),
        SizeOverLife = Twinkle,
    };

    public static ParticleEmitter Dust() => new()
    {
        Sprite = Content.Sprite("sprites/puff.svg"),
        Burst = 10,
        Box = Flat * 1.3f,
        Direction = Vector3.Zero,
        Scatter = Flat,
        Speed = new(1.5f, 3),
        Drag = 4,
        Lifetime = new(0.35f, 0.6f),
        Size = new(0.5f, 0.9f),
        Colors = [Color.Hex("#E4E0D8"), Color.Hex("#C5C8D0")],
        SizeOverLife = new((0, 0.4f), (1, 1, Ease.OutQuad)),
        AlphaOverLife = new((0, 0), (0.25f, 0.55f), (1, 0)),
    };

    /// <summary>Splinters that fly off in all directions and drop towards the bottom of the screen.</summary>
    public static ParticleEmitter Splinters(Sprite sprite, int count, Between size, Between speed, params Color[] colors) => new()
    {
        Sprite = sprite,
        Burst = count,
        Box = Flat * 0.8f,
        Direction = Vector3.UnitZ * 0.3f,
        Scatter = Flat,
        Speed = speed,
        Gravity = -Vector3.UnitZ * 9,
        Drag = 2.5f,
        Lifetime = new(0.4f, 0.75f),
        Size = size,
        Spin = new(-300, 300),
        Colors = colors,
        SizeOverLife = Dwindle,
    };
}
