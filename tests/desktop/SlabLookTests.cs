using Game.Board;
using Tessella.Recipes;
using static Game.Board.TetrisShapeCreator;

namespace Tessella.Tests;

/// <summary>
/// Slabs of every shape at every angle, drawn by the desktop's renderer with the board's own shaders, seen from straight
/// above and read back pixel by pixel.
/// </summary>
public sealed class SlabLookTests
{
    const int CellPixels = 192;

    /// <summary>The cells that one photograph takes in, enough for the longest slab.</summary>
    const int Field = 3;

    /// <summary>How far apart the slabs lie, in cells, so that no photograph takes in a neighbour.</summary>
    const int Spacing = 5;

    /// <summary>From a cell's middle, on the face between the picture's outline and the bevel: where the frame is.</summary>
    const float FrameDepth = 0.42f;

    /// <summary>From a cell's middle, across the picture's outline: where the frame's shade falls on the picture.</summary>
    static readonly float[] ShadeDepths = [.. Enumerable.Range(30, 11).Select(step => step / 100f)];

    /// <summary>From one member's middle to the next one's, in cells.</summary>
    static readonly float[] AcrossJoin = [.. Enumerable.Range(0, 51).Select(step => step / 50f)];

    /// <summary>Along a side from its middle, in cells: clear of the outline's rounded corners.</summary>
    static readonly float[] Along = [-0.25f, 0, 0.25f];

    /// <summary>Neither dark nor pale, so that both the frame's wash and its shade show against it.</summary>
    static readonly Color Picture = new(0.25f, 0.45f, 0.7f);

    [Fact]
    public void Every_slab_is_framed_along_its_outline_and_never_across_a_join_and_shaded_from_the_upper_left() =>
        Fresh.Host(headless =>
        {
            using var host = new OffscreenHost(headless, TestApp.Empty);
            App.Start(host, TestApp.Empty);
            var camera = Overhead();

            List<string> faults = [];
            foreach (var (shape, index) in AllShapes().Select((shape, index) => (shape, index)))
            {
                var slab = new Slab(shape, new Vector3(index * Spacing, 0, 0));
                faults.AddRange(slab.Faults(camera).Select(fault => $"{shape.Type} at {shape.Angle}: {fault}"));
            }

            Assert.True(faults.Count == 0, string.Join('\n', faults));
        });

    static IEnumerable<PieceShape> AllShapes() =>
        from type in Enum.GetValues<TypePuzzleTetrisBlock>()
        from angle in Enum.GetValues<TypeAngleShape>().Where(angle => angle != TypeAngleShape.any)
        select new PieceShape(type, angle);

    static Camera Overhead()
    {
        var camera = new Camera
        {
            Orthographic = true,
            OrthographicSize = Field / 2f,
            Target = new RenderTexture(Field * CellPixels, Field * CellPixels),
        };
        new SceneObject("Camera").With(camera).Spawn().Transform.LocalRotation = Angles.ToRotation(90, 0, 0);
        return camera;
    }

    static float Lightness(Color color) => (color.R + color.G + color.B) / 3;

    /// <summary>Across the board in x, and towards its top in z, in cells.</summary>
    static Vector3 Place(TypeSide side) => new(side.Step().Column, 0, -side.Step().Row);

    /// <summary>The members of one slab, each given its look as the board gives it, on a picture of one colour.</summary>
    sealed class Slab
    {
        readonly TypeSide[] _roles;
        readonly Vector3 _anchor;
        Camera? _camera;
        Bitmap? _photograph;

        public Slab(PieceShape shape, Vector3 anchor)
        {
            (_roles, _anchor) = ([TypeSide.Center, .. SidesOf(shape)], anchor);
            foreach (var role in _roles)
            {
                var block = BlockTemplates.Default().Spawn();
                block.Transform.LocalPosition = MiddleOf(role);
                block.Get<TetrisShapeTemplate>().InitTemplate(shape.Type, role, _roles, shape.Angle, new());
                foreach (var look in block.FindBelow<MeshRenderer>())
                    look.SharedMaterial!.MainTexture = new Texture(Bitmap.Filled(1, 1, Picture));
            }
        }

        public IEnumerable<string> Faults(Camera camera)
        {
            Photograph(camera);
            foreach (var role in _roles)
            {
                var middle = At(MiddleOf(role));
                if (Vector4.Distance(middle.ToVector(), Picture.ToVector()) > 0.03f)
                    yield return $"the middle of {role} is {middle} rather than the picture";

                foreach (var side in Sides.Straight)
                {
                    if (FaultOf(role, side) is { } fault)
                        yield return $"{fault} on the {side} of {role}";
                }
            }
        }

        void Photograph(Camera camera)
        {
            var middle = _roles.Aggregate(Vector3.Zero, (sum, role) => sum + MiddleOf(role)) / _roles.Length;
            camera.Transform.LocalPosition = middle + new Vector3(0, 10, 0);
            camera.Render();
            (_camera, _photograph) = (camera, camera.Target!.ReadBack());
        }

        string? FaultOf(TypeSide role, TypeSide side)
        {
            // Across a join the picture runs on unbroken, neither paled by the frame nor darkened by its shade.
            if (_roles.Any(other => Place(other) == Place(role) + Place(side)))
            {
                var worst = Line(role, side, AcrossJoin).Max(color => MathF.Abs(Lightness(color) - Lightness(Picture)));
                return worst > 0.03f ? $"a bar {worst:0.00} off the picture across the join" : null;
            }

            var frame = Line(role, side, [FrameDepth]).Min(Lightness) - Lightness(Picture);
            if (frame < 0.15f)
                return $"no frame: it is only {frame:0.00} paler than the picture";

            // The sun is at the upper left of the board, so only the upper and left sides of a frame cast a shade.
            var shade = Lightness(Picture) - Line(role, side, ShadeDepths).Min(Lightness);
            return (side is TypeSide.Upper or TypeSide.Left ? shade < 0.03f : shade > 0.015f) ? $"a shade of {shade:0.00}" : null;
        }

        /// <summary>What the photograph shows at the given depths out from a member's middle towards one side.</summary>
        IEnumerable<Color> Line(TypeSide role, TypeSide side, float[] depths)
        {
            var (outward, across) = (Place(side), Vector3.Cross(Place(side), Vector3.UnitY));
            return from along in Along from depth in depths select At(MiddleOf(role) + outward * depth + across * along);
        }

        Color At(Vector3 point)
        {
            var pixel = _camera!.WorldToScreen(point);
            return _photograph![(int)pixel.X, (int)pixel.Y];
        }

        Vector3 MiddleOf(TypeSide role) => _anchor + Place(role);
    }
}
