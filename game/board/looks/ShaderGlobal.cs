/*
 * Looks up each property by its shader name once, when the type is initialised, so that Fades and
 * TetrisShapeTemplate can share the results. The strings must match the shader's own spelling,
 * which the compiler can't check.
 */
namespace Game.Board;

/// <summary>The shader properties of the board's materials.</summary>
public static class ShaderGlobal
{
    public static readonly ShaderProperty Tiling = ShaderProperty.Named("_Tiling");
    public static readonly ShaderProperty TilingMask = ShaderProperty.Named("_Tiling_Mask");
    public static readonly ShaderProperty Offset = ShaderProperty.Named("_Offset");
    public static readonly ShaderProperty OffsetMask = ShaderProperty.Named("_Offset_Mask");
    public static readonly ShaderProperty Alfa = ShaderProperty.Named("_Alfa");
    public static readonly ShaderProperty ColorMain = ShaderProperty.Named("_Color");
    /// <summary>
    /// TetrisShapeTemplate sets this and ColorSides only when the game runs without images.
    /// </summary>
    public static readonly ShaderProperty ColorFront = ShaderProperty.Named("_ColorFront");
    public static readonly ShaderProperty ColorSides = ShaderProperty.Named("_ColorSides");
    public static readonly ShaderProperty ShadowTextureUvRotation = ShaderProperty.Named("_ShadowTextureUvRotation");
    /// <summary>
    /// Receives whole degrees from TetrisShapeTemplate: an angle of 90.7 is written as 90.
    /// </summary>
    public static readonly ShaderProperty MaskUvRotation = ShaderProperty.Named("_MaskUvRotation");
    public static readonly ShaderProperty MaskTexture = ShaderProperty.Named("_MaskTexture");
    public static readonly ShaderProperty ShadowTexture = ShaderProperty.Named("_ShadowTexture");
    public static readonly ShaderProperty ShadowColor = ShaderProperty.Named("_ShadowColor");
}
