using Tessella.Recipes;
using static Game.Board.TetrisShapeCreator;

namespace Tessella.Tests;

/// <summary>The frame round the picture of a slab, which the block shader cuts out of each member's mask.</summary>
public class SlabFrameTests
{
    /// <summary>Just inside a block's edge, where a single block shows its bevel.</summary>
    const float Border = 0.47f;

    [Fact]
    public void Every_slab_is_framed_along_its_outline_and_never_across_a_join_and_shaded_from_the_upper_left() => Fresh.App(_ =>
    {
        Dictionary<Texture, Bitmap> masks = [];
        Bitmap PixelsOf(Texture texture) => masks.TryGetValue(texture, out var known) ? known : masks[texture] = texture.ReadBack();
        foreach (var type in Enum.GetValues<TypePuzzleTetrisBlock>())
        {
            foreach (var angle in Enum.GetValues<TypeAngleShape>().Where(angle => angle != TypeAngleShape.any))
            {
                TypeSide[] roles = [TypeSide.Center, .. SidesOf(new PieceShape(type, angle))];
                foreach (var role in roles)
                {
                    var look = LookOf(type, angle, role, roles);
                    var (mask, shadow) = (look.TextureOf(ShaderGlobal.MaskTexture), look.TextureOf(ShaderGlobal.ShadowTexture));
                    Assert.NotNull(mask);
                    Assert.NotNull(shadow);
                    bool Shows(Vector2 point) => AlphaAt(PixelsOf(mask), look, point) > 0.5f;

                    Assert.True(Shows(Vector2.Zero), $"{type} at {angle}: the middle of {role} is framed.");
                    foreach (var side in Sides.Straight)
                    {
                        var isJoined = roles.Select(Place).Contains(Place(role) + Place(side));
                        var across = new Vector2(Place(side).Y, -Place(side).X) * 0.3f;
                        foreach (var point in new[] { -across, Vector2.Zero, across }.Select(along => Place(side) * Border + along))
                            Assert.True(isJoined == Shows(point), $"{type} at {angle}: {side} of {role}");

                        // Just inside the frame, the frame's shade falls on the picture on the sides that face the sun.
                        var shade = ShadeBand.Max(depth => AlphaAt(PixelsOf(shadow), look, Place(side) * (0.5f - depth)));
                        if (!isJoined)
                            Assert.True((shade > 0.03f) == (side is TypeSide.Upper or TypeSide.Left), $"{type} at {angle}: shade on {side} of {role}");
                    }
                }
            }
        }
    });

    static PropertyBlock LookOf(TypePuzzleTetrisBlock type, TypeAngleShape angle, TypeSide role, TypeSide[] roles)
    {
        var block = BlockTemplates.Default().Spawn();
        block.Get<TetrisShapeTemplate>().InitTemplate(type, role, roles, angle, new());
        return block.FindBelow<MeshRenderer>().Single(look => look.IsRunning).Overrides!;
    }

    /// <summary>Depths from a block's edge, in cells, that span the frame's inner edge and the shade just inside it.</summary>
    static readonly float[] ShadeBand = [.. Enumerable.Range(10, 11).Select(step => step / 100f)];

    /// <summary>Reads a mask or a shadow where the block shader does for a point of the face, in cells from its middle.</summary>
    static float AlphaAt(Bitmap texture, PropertyBlock look, Vector2 point)
    {
        var (sin, cos) = MathF.SinCos(look.Float(ShaderGlobal.MaskUvRotation) * MathF.PI / 180);
        var turned = new Vector2(point.X * cos - point.Y * sin, point.X * sin + point.Y * cos) + new Vector2(0.5f);
        var uv = turned * Pair(look, ShaderGlobal.TilingMask) + Pair(look, ShaderGlobal.OffsetMask);
        return texture[(int)(uv.X * texture.Width), (int)(uv.Y * texture.Height)].A;
    }

    static Vector2 Pair(PropertyBlock look, ShaderProperty property) => look.Vector(property) is { } value ? new(value.X, value.Y) : default;

    /// <summary>Across the board in x, and towards its top in y.</summary>
    static Vector2 Place(TypeSide side) => new(side.Step().Column, -side.Step().Row);
}
