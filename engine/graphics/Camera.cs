namespace Tessella.Engine;

/// <summary>Looks along its transform's z axis and draws every running renderer.</summary>
public sealed class Camera : Component
{
    const float Near = 1;
    const float Far = 200;

    static readonly List<Camera> Cameras = [];

    /// <summary>The first running camera without a target; it draws the screen.</summary>
    public static Camera? Main => Cameras.Find(static camera => camera.Target is null && camera.Enabled && camera.Object.IsLive);

    public bool Orthographic { get; set; }

    /// <summary>Half the height that an orthographic camera sees.</summary>
    public float OrthographicSize { get; set; } = 5;

    /// <summary>The vertical angle that a perspective camera sees, in degrees.</summary>
    public float FieldOfView { get; set; } = 60;
    public Color Background { get; set; } = Color.Black;
    public RenderTexture? Target { get; set; }

    Vector2 Pixels => Target?.Size ?? Screen.Size;

    /// <summary>Half the width and height seen: everywhere if orthographic, else at a distance of one.</summary>
    Vector2 HalfView => new Vector2(Pixels.X / Pixels.Y, 1)
        * MathF.Max(Orthographic ? OrthographicSize : MathF.Tan(float.DegreesToRadians(FieldOfView / 2)), 1e-4f);

    public Ray ScreenToRay(Vector2 pixel)
    {
        var origin = ViewportToWorld(new Vector3(pixel / Pixels, 0));
        return new Ray(origin, (ViewportToWorld(new Vector3(pixel / Pixels, 1)) - origin).Direction());
    }

    /// <summary>The pixel in x and y, and the distance in front of the camera in z.</summary>
    public Vector3 WorldToScreen(Vector3 point) => WorldToViewport(point) * new Vector3(Pixels, 1);

    /// <summary>As <see cref="WorldToScreen"/>, in fractions of the screen.</summary>
    public Vector3 WorldToViewport(Vector3 point)
    {
        var seen = Vector3.Transform(point - Transform.Position, Quaternion.Inverse(Transform.Rotation));
        return new Vector3(seen.WithoutZ() / (HalfView * (Orthographic ? 2 : 2 * seen.Z)) + new Vector2(0.5f), seen.Z);
    }

    public Vector3 ViewportToWorld(Vector3 point)
    {
        var across = (point.WithoutZ() - new Vector2(0.5f)) * HalfView * (Orthographic ? 2 : 2 * point.Z);
        return Transform.Position + Vector3.Transform(new Vector3(across, point.Z), Transform.Rotation);
    }

    /// <summary>Draws the world into <see cref="Target"/> now.</summary>
    public void Render()
    {
        var target = Target ?? throw new InvalidOperationException($"The camera \"{Object}\" has no target to render into.");
        var list = new DrawList();
        Draw(list);
        target.Fill(new Texture(App.Host.Graphics.Capture(list, target.Width, target.Height)));
    }

    internal void Draw(DrawList list)
    {
        var view = Matrix4x4.CreateLookToLeftHanded(Transform.Position, Transform.Forward, Transform.Up);
        var size = HalfView * 2;
        var projection = Orthographic
            ? Matrix4x4.CreateOrthographicLeftHanded(size.X, size.Y, Near, Far)
            : Matrix4x4.CreatePerspectiveLeftHanded(size.X * Near, size.Y * Near, Near, Far);

        list.Background = Background;
        list.LookThrough(view * projection);
        Renderer.DrawAll(list, this);
    }

    protected override void OnCreated() => Cameras.Add(this);

    protected override void OnDestroyed() => Cameras.Remove(this);
}
