namespace Tessella.Engine;

/// <summary>A shader, by the name its host knows it under, with values for its properties and a way to draw.</summary>
public sealed class Material : PropertyBlock, IMortal
{
    public const int SolidQueue = 2000;

    /// <summary>From this queue on, things in one queue are drawn from far to near; before it, from near to far.</summary>
    public const int TransparentQueue = 3000;

    public Material(string shader)
    {
        Name = Shader = shader;
        Color = Color.White;
        Set(ShaderProperty.MainTextureWindow, new Vector4(1, 1, 0, 0));
    }

    /// <summary>A copy that goes its own way from now on.</summary>
    public Material(Material original) : base(original) =>
        (Name, Shader, Queue, Blends, TestsDepth, WritesDepth, HidesBackFaces) = (original.Name, original.Shader,
            original.Queue, original.Blends, original.TestsDepth, original.WritesDepth, original.HidesBackFaces);

    public string Name { get; set; }
    public string Shader { get; }
    public bool Exists { get; private set; } = true;

    /// <summary>Lower queues are drawn first.</summary>
    public int Queue { get; set; } = SolidQueue;

    /// <summary>Whether the shader's output, which is multiplied by its alpha, is laid over what is there or replaces it.</summary>
    public bool Blends { get; init; } = true;
    public bool TestsDepth { get; init; } = true;
    public bool WritesDepth { get; init; } = true;
    public bool HidesBackFaces { get; init; } = true;

    public Texture? MainTexture
    {
        get => TextureOf(ShaderProperty.MainTexture);
        set => Set(ShaderProperty.MainTexture, value);
    }

    public Color Color
    {
        get => ColorOf(ShaderProperty.MainColor);
        set => Set(ShaderProperty.MainColor, value);
    }

    public Vector2 TextureScale
    {
        get => new(Window.X, Window.Y);
        set => Set(ShaderProperty.MainTextureWindow, Window with { X = value.X, Y = value.Y });
    }

    public Vector2 TextureOffset
    {
        get => new(Window.Z, Window.W);
        set => Set(ShaderProperty.MainTextureWindow, Window with { Z = value.X, W = value.Y });
    }

    Vector4 Window => Vector(ShaderProperty.MainTextureWindow) ?? default;

    /// <summary>A see-through, two-sided material that leaves no mark in the depth buffer.</summary>
    public static Material Transparent(string shader, int queue = TransparentQueue, bool testsDepth = true) =>
        new(shader) { Queue = queue, TestsDepth = testsDepth, WritesDepth = false, HidesBackFaces = false };

    /// <summary>Ends the material's tweens; what still uses it is no longer drawn.</summary>
    public void Destroy() => Exists = false;
}
