/*
 * Checks how much of the screen LastFrame asks to redraw when one frame follows another. Sketch
 * holds a small scene that a test alters between calls of DrawOn, which builds a frame from the
 * scene as it stands and has LastFrame compare it with the one before. The answer is a box around
 * what changed, the whole screen, or null when nothing did. Order matters, since each call also
 * sets what the next is compared with.
 */
namespace Tessella.Tests;

/// <summary>Which box of the screen a frame redraws, after a frame that drew a board of two quads and a mesh.</summary>
public sealed class LastFrameTests
{
    static readonly Rect Everywhere = new(0, 0, Sketch.Width, Sketch.Height);

    /// <summary>
    /// The first quad lies on (10.25, 20.25) to (30.5, 40.5) and the second far from it. A box reaches two pixels beyond
    /// the whole pixels that what changed touches, where it was and where it is.
    /// </summary>
    static readonly Dictionary<string, (Action<Sketch> Change, Rect? Box)> Cases = new()
    {
        ["nothing"] = (_ => { }, null),
        ["a quad that moved"] = (sketch => sketch.Move(corners: [0, 1, 2, 3], by: new(10, 0)), new Rect(8, 18, 35, 25)),
        ["a quad that moved off the screen's corner"] = (sketch => sketch.Move(corners: [0, 1, 2, 3], by: new(-15, -25)), new Rect(0, 0, 33, 43)),
        ["a quad stretched by one edge"] = (sketch => sketch.Move(corners: [2, 3], by: new(4, 0)), new Rect(8, 18, 29, 25)),
        ["a quad that one corner tints"] = (sketch => sketch.Tint(corner: 2), new Rect(8, 18, 25, 25)),
        ["a quad nudged up and right by less than a pixel"] = (sketch => sketch.Move(corners: [0, 1, 2, 3], by: new(0.6f, 0.6f)), new Rect(8, 18, 26, 26)),
        ["a quad nudged down and left by less than a pixel"] = (sketch => sketch.Move(corners: [0, 1, 2, 3], by: new(-0.5f, -0.5f)), new Rect(7, 17, 26, 26)),
        ["a property of the quads' material"] = (sketch => sketch.Material.Color = Color.Black, Everywhere),
        ["a property of the quads' own"] = (sketch => sketch.Overrides.Set(ShaderProperty.MainColor, Color.Black), Everywhere),
        ["the quads' texture"] = (sketch => sketch.Texture = new Texture(Bitmap.Filled(1, 1, Color.Black)), Everywhere),
        ["new pixels of the same art"] = (sketch => sketch.ArtVersion++, Everywhere),
        ["the quads' material"] = (sketch => sketch.Material = new Material(Shaders.Unlit), Everywhere),
        ["the mesh's place"] = (sketch => sketch.MeshModel = Matrix4x4.CreateTranslation(1, 0, 0), Everywhere),
        ["a quad more"] = (sketch => sketch.AddQuad(), Everywhere),
        ["the background"] = (sketch => sketch.Background = Color.Black, Everywhere),
        ["the window's size"] = (sketch => sketch.Viewport = new(Sketch.Width, Sketch.Height + 1), Everywhere),
    };

    public static TheoryData<string> Changes => [.. Cases.Keys];

    [Theory]
    [MemberData(nameof(Changes))]
    public void A_frame_redraws_the_box_that_its_change_touches(string change)
    {
        var (sketch, last) = (new Sketch(), new LastFrame());
        // With no frame before it, the first is redrawn whole; the call also sets what the change
        // is compared with.
        Assert.Equal(Everywhere, sketch.DrawOn(last));

        Cases[change].Change(sketch);

        // For the quad moved by 10, x runs from 10.25 to 40.5 over both places, so it touches
        // pixels 10 to 41; two more on either side give 8 to 43, a width of 35.
        Assert.Equal(Cases[change].Box, sketch.DrawOn(last));
    }

    [Fact]
    public void Each_frame_is_weighed_against_the_one_shown_before_it()
    {
        var (sketch, last) = (new Sketch(), new LastFrame());
        sketch.DrawOn(last);

        sketch.Move(corners: [0, 1, 2, 3], by: new(10, 0));
        sketch.DrawOn(last);
        Assert.Null(sketch.DrawOn(last));

        sketch.Move(corners: [0, 1, 2, 3], by: new(10, 0));
        // From 20.25 to 50.5 the quad touches pixels 20 to 51, hence 18 to 53. Weighed against the
        // very first frame, the box would start at 8.
        Assert.Equal(new Rect(18, 18, 35, 25), sketch.DrawOn(last));

        last.Forget();
        Assert.Equal(Everywhere, sketch.DrawOn(last));
    }

    /// <summary>A screen whose world units are its pixels, with a mesh and then two quads in one call.</summary>
    sealed class Sketch
    {
        public const int Width = 90;
        public const int Height = 160;

        /// <summary>
        /// Y grows upwards from the bottom edge, and the boxes count it the same way: a lower edge
        /// at 20.25 gives 18.
        /// </summary>
        static readonly Matrix4x4 Pixels = Matrix4x4.CreateOrthographicOffCenterLeftHanded(0, Width, 0, Height, -1, 1);

        static readonly Material MeshMaterial = new(Shaders.Lit);

        readonly List<Vertex> _vertices = [];
        readonly List<int> _indices = [];

        public Sketch()
        {
            // Added first, so that its corners are vertices 0 to 3, which Move and Tint are given.
            AddQuad(new Rect(10.25f, 20.25f, 20.25f, 20.25f));
            AddQuad(new Rect(60, 120, 20, 20));
        }

        public Material Material { get; set; } = new(Shaders.Text);
        public PropertyBlock Overrides { get; } = new();
        public Texture Texture { get; set; } = new(Bitmap.Filled(1, 1, Color.White));
        /// <summary>
        /// Raising it reports new pixels while the texture object stays the same.
        /// </summary>
        public int ArtVersion { get; set; } = 1;
        public Matrix4x4 MeshModel { get; set; } = Matrix4x4.Identity;
        public Color Background { get; set; } = Color.White;
        public Viewport Viewport { get; set; } = new(Width, Height);

        /// <summary>Moves corners of the first quad, which run clockwise from its lower left.</summary>
        public void Move(int[] corners, Vector2 by)
        {
            foreach (var corner in corners)
                _vertices[corner] = _vertices[corner] with { Position = _vertices[corner].Position + new Vector3(by, 0) };
        }

        public void Tint(int corner) => _vertices[corner] = _vertices[corner] with { Color = Color.Black };

        public void AddQuad() => AddQuad(new Rect(40, 60, 10, 10));

        public Rect? DrawOn(LastFrame last)
        {
            var mesh = new DrawCall
            {
                Mesh = Mesh.Ground,
                IndexCount = Mesh.Ground.Indices.Length,
                Material = MeshMaterial,
                Model = MeshModel,
                BentModel = MeshModel,
                ViewProjection = Pixels,
            };
            // With no mesh of their own, the quads draw from the frame's indices, six for each, so
            // one quad more raises the count from 12 to 18.
            var quads = new DrawCall
            {
                IndexCount = _indices.Count,
                Material = Material,
                Overrides = Overrides,
                Texture = Texture,
                Model = Matrix4x4.Identity,
                BentModel = Matrix4x4.Identity,
                ViewProjection = Pixels,
            };
            // The vertices and indices are copied, so a later Move or Tint can't alter a frame
            // already handed over. The material and the overrides are passed as the same objects,
            // so a change inside them can't be noticed by comparing references alone.
            var frame = new Frame([mesh, quads], [.. _vertices], [.. _indices], Background);
            return last.Changes(frame, Viewport, [(Texture.Artwork, ArtVersion)]);
        }

        void AddQuad(Rect area)
        {
            var first = _vertices.Count;
            foreach (var corner in (ReadOnlySpan<Vector2>)[area.Min, new(area.X, area.Max.Y), area.Max, new(area.Max.X, area.Y)])
                _vertices.Add(new Vertex(new Vector3(corner, 0), default, default, Color.White));
            // Two triangles share the diagonal from corner 0 to corner 2; for the second quad,
            // first is 4 and the indices are 4, 5, 6, 4, 6, 7.
            foreach (var offset in (ReadOnlySpan<int>)[0, 1, 2, 0, 2, 3])
                _indices.Add(first + offset);
        }
    }
}
