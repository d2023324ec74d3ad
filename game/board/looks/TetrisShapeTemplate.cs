using static Game.Board.TetrisShapeCreator;

namespace Game.Board;

/// <summary>Switches a block between the look of a single cube and that of its role in a piece.</summary>
public sealed class TetrisShapeTemplate : Component
{
    Vector2 cachedOffset;

    /// <summary>The looks; the first that fits a member is used.</summary>
    public required TetrisShape[] shapes { get; init; }
    public required Transform shapeOneBlock { get; init; }

    /// <summary>The sides by which the look of a member is found, in ascending order.</summary>
    /// <param name="roles">The roles of all the members of its piece.</param>
    public static TypeSide[] PatternOf(TypeSide role, TypeSide[] roles) => role == TypeSide.Center
        ? [.. roles.Order()]
        : [.. roles.Where(other => other != role && other.IsDiagonal()).Take(1).Append(role).Order()];

    /// <summary>Keeps the corner of the block's slice of the picture, for a piece look to show the same.</summary>
    public void InitOffset(Vector2 offset) => cachedOffset = offset;

    /// <summary>Shows the look for the role <paramref name="current"/>; without one, the block stays a single cube.</summary>
    public void InitTemplate(
        TypePuzzleTetrisBlock tetrisBlock,
        TypeSide current,
        TypeSide[] typeSide,
        TypeAngleShape angleShape,
        ColorCollection.AdditionalColorWithoutImage additionalColorWithoutImage)
    {
        var pattern = PatternOf(current, typeSide);
        var look = shapes
            .Where(shape => shape.Serves(tetrisBlock, angleShape))
            .SelectMany(shape => shape.TetrisShapeSettings)
            .FirstOrDefault(setting => setting.Config.Serves(pattern));
        if (look is null)
            return;

        shapeOneBlock.Object.Active = false;
        look.Shape.Object.Active = true;
        look.Shape.Object.Get<MeshRenderer>().Overrides = PropertiesOf(look.Config, additionalColorWithoutImage);
    }

    /// <summary>Goes back to the look of a single cube, and returns that look.</summary>
    public Transform HideGroup()
    {
        foreach (var look in shapes.SelectMany(shape => shape.TetrisShapeSettings))
            look.Shape.Object.Active = false;
        shapeOneBlock.Object.Active = true;
        return shapeOneBlock;
    }

    PropertyBlock PropertiesOf(TetrisTemplateConfig config, ColorCollection.AdditionalColorWithoutImage colors)
    {
        var properties = new PropertyBlock
        {
            [ShaderGlobal.MaskTexture] = config.Mask,
            [ShaderGlobal.OffsetMask] = config.OffsetMask,
            [ShaderGlobal.TilingMask] = config.TillingMask,
            [ShaderGlobal.ShadowTexture] = config.Shadow,
            [ShaderGlobal.Offset] = cachedOffset,
            [ShaderGlobal.MaskUvRotation] = MathF.Truncate(config.Angle),
        };
        if (Ombrix.gameConfig.IsWithoutImage)
        {
            properties.Set(ShaderGlobal.ColorFront, colors.TetrisColor);
            properties.Set(ShaderGlobal.ColorSides, colors.TetrisColorSide);
        }

        return properties;
    }
}
