namespace Tessella.Recipes;

/// <summary>The board's materials, from the first drawn to the last.</summary>
static class BoardMaterials
{
    const int Solid = Material.SolidQueue;
    const int Transparent = Material.TransparentQueue;

    public static Material Tray { get; } = new("tile") { Queue = Solid - 2, TestsDepth = false, WritesDepth = false };
    public static Material Rim { get; } = Painted(Solid - 1, side: Color.Hex("#D3B182"));

    /// <summary>Until it is given a picture, and for good if pictures are off, a block's face is plain paint.</summary>
    public static Material Block { get; } = Pictured(Solid, new Texture(1, 1));
    public static Material Stone { get; } = Pictured(Solid, Content.Sprite("sprites/stone.svg").Texture);
    public static Material Lid { get; } = Pictured(Solid, picture: null);
    public static Material Ice { get; } = Pictured(Solid + 1, picture: null, face: Color.Hex("#9EDCFF48"), side: Color.Hex("#A5DCF7"));

    /// <summary>For what is printed on a face, which would cut through it as it wobbles if depth were tested.</summary>
    public static Material Number { get; } = Material.Transparent(Shaders.Text, Transparent + 1, testsDepth: false);
    /// <summary>Carries the picture of the cover that broke, which it is given as the cover opens.</summary>
    public static Material Shard { get; } = new("shard")
    {
        Queue = Transparent + 2,
        TestsDepth = false,
        WritesDepth = false,
        [ShaderGlobal.ShadowColor] = Color.Black,
        [ShaderGlobal.Alfa] = 1f,
    };
    public static Material Card { get; } = Painted(Transparent + 3, testsDepth: false, face: Palette.Paper);
    public static Material Photograph { get; } = Material.Transparent("photograph", Transparent + 4, testsDepth: false);
    public static Material Glint { get; } = Material.Transparent(Shaders.Unlit, Transparent + 5, testsDepth: false);

    static Material Painted(int queue, Color face = default, Color side = default, bool testsDepth = true) =>
        new("painted")
        {
            Queue = queue,
            TestsDepth = testsDepth,
            WritesDepth = testsDepth,
            Color = face,
            [ShaderGlobal.ShadowColor] = side,
            [ShaderGlobal.Alfa] = 1f,
        };

    static Material Pictured(int queue, Texture? picture, Color face = default, Color side = default) => new("block")
    {
        Queue = queue,
        MainTexture = picture,
        [ShaderGlobal.Tiling] = Vector2.One,
        [ShaderGlobal.ColorFront] = face,
        [ShaderGlobal.ColorSides] = side,
        [ShaderGlobal.Alfa] = 1f,
    };
}
