namespace Korvane.Core.Extensions;

/// <summary>Makes textures of what a camera sees.</summary>
public sealed class Screenshot : Component
{
    /// <summary>Renders a camera, which must have a target, and returns a copy of the picture.</summary>
    public static Texture Take(Camera camera)
    {
        camera.Render();
        camera.Target!.Name = "TargetTexture";
        return CopyOf(camera.Target);
    }

    public static Texture Resize(Texture texture2D, int targetX, int targetY, int depth = 24)
    {
        var target = new RenderTexture(targetX, targetY) { DepthBits = depth };
        target.Fill(texture2D);
        var resized = CopyOf(target);
        target.Destroy();
        return resized;
    }

    static Texture CopyOf(RenderTexture target)
    {
        var previous = RenderTexture.Active;
        RenderTexture.Active = target;
        var copy = new Texture(target.Width, target.Height);
        copy.CopyFromActiveTarget(new Rect(Vector2.Zero, target.Size));
        RenderTexture.Active = previous;
        return copy;
    }
}
