namespace Tessella.Engine;

/// <summary>Draws the particles of the emitter on its object in the world, facing the camera.</summary>
public sealed class ParticleRenderer() : Renderer(Default)
{
    static readonly Material Default = Material.Transparent(Shaders.Unlit, Material.TransparentQueue + 500, testsDepth: false);

    /// <summary>How much longer a particle gets for each unit of its speed.</summary>
    public float VelocityScale { get; set; }

    private protected override void Draw(DrawList list, Material material, Camera camera) =>
        Object.Get<ParticleEmitter>().Draw(list, material, camera.Transform.Rotation, Color.White, VelocityScale);
}
