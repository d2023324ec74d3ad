namespace Tessella.Tests;

/// <summary>A block seen from above and in front, and a particle. One unit is 100 units of the canvas.</summary>
static class SampleWorld
{
    public static SceneObject[] Build() => [Camera(), Block(), Sparks()];

    static SceneObject Camera() =>
        new SceneObject("Camera", new Transform { LocalPosition = new(0, 10, -10), LocalAngles = new(45, 0, 0) })
            .With(new Camera { Orthographic = true, OrthographicSize = 9.6f, Background = Color.Hex("#4080C0") });

    static SceneObject Block() =>
        new SceneObject("Block", new Transform { LocalScale = new(4) })
            .With(new MeshRenderer(Cube(), new Material(Shaders.Lit) { MainTexture = Quarters() }));

    static SceneObject Sparks() => new SceneObject("Sparks", new Transform { LocalPosition = new(4, 0, 0) }).With(
        new ParticleEmitter
        {
            Burst = 5,
            Lifetime = 1000,
            Colors = [new Color(1, 0, 1)],
            Sprite = Sprite.Rounded(20),
        },
        new ParticleRenderer(),
        new Starter());

    /// <summary>Red and green above, blue and white below.</summary>
    static Texture Quarters()
    {
        const int Size = 64;
        Color[] colors = [new(0, 0, 1), Color.White, new(1, 0, 0), new(0, 1, 0)];
        var bitmap = new Bitmap(Size, Size);
        for (var i = 0; i < Size * Size; i++)
            bitmap[i % Size, i / Size] = colors[i / Size * 2 / Size * 2 + i % Size * 2 / Size];
        return new Texture(bitmap);
    }

    /// <summary>The top and the front come first, so that only the depth test and culling keep the others from covering them.</summary>
    static Mesh Cube()
    {
        Vector3[] turns = [new(0, 0, 0), new(-90, 0, 0), new(90, 0, 0), new(180, 0, 0), new(0, 0, 90), new(0, 0, -90)];
        var vertices = turns.Select(Angles.ToRotation).SelectMany(turn => Mesh.Ground.Vertices.ToArray().Select(corner => corner with
        {
            Position = Vector3.Transform(corner.Position + Vector3.UnitY / 2, turn),
            Normal = Vector3.Transform(corner.Normal, turn),
        }));
        var indices = turns.SelectMany((_, face) => Mesh.Ground.Indices.ToArray().Select(index => face * 4 + index));
        return new Mesh([.. vertices], [.. indices]);
    }

    /// <summary>Sets the sparks off once the scene is up.</summary>
    sealed class Starter : Component
    {
        protected override void OnStarted() => Object.Get<ParticleEmitter>().Play();
    }
}
