/*
 * Checks engine geometry: picking by ray, parenting, anchored rectangles and texture copies. Each
 * test runs in the callback given to Fresh.App, builds a small scene by hand and compares the
 * engine's answer with numbers worked out on paper. Where turns are involved, distances are
 * compared to three decimals, since rotation leaves rounding errors.
 */
namespace Tessella.Tests;

public class SpaceTests
{
    [Theory]
    [InlineData(true)]
    [InlineData(false)]
    public void The_ray_through_a_points_pixel_hits_the_nearest_box_there_on_the_asked_layers(bool orthographic) => Fresh.App(host =>
    {
        var camera = TestApp.Spawn(new Camera { Orthographic = orthographic });
        (camera.Transform.Position, camera.Transform.WorldAngles) = (new Vector3(0, 10, -3), new Vector3(75, 0, 0));
        // The block is scaled by 2 around (1, 0, 2), so its upper face lies at height 1 and holds
        // the point tested below.
        var (block, floor) = (TestApp.Spawn(new BoxCollider()), TestApp.Spawn(new BoxCollider { Size = new(50, 0.1f, 50) }));
        (block.Transform.Position, block.Transform.LocalScale, floor.Object.Layer) = (new Vector3(1, 0, 2), new Vector3(2), 3);

        var top = new Vector3(1.5f, 1, 2.5f);
        var pixel = camera.WorldToScreen(top).WithoutZ();
        var ray = camera.ScreenToRay(pixel);

        // Keeps the pixel off centre on both axes, so that a mirrored X or Y could not pass.
        Assert.True(pixel.X > Screen.Width / 2 && pixel.Y > Screen.Height / 2);
        Assert.Equal(0, Vector3.Distance(top, BoxCollider.Cast(ray)!.Value.Point), 3);
        // The floor lies behind the block, so the mask has to skip the nearer box.
        Assert.Same(floor, BoxCollider.Cast(ray, layers: LayerMask.Of(3))?.Collider);
        // The block is roughly 10 units from the camera in either projection, beyond the limit of
        // 5.
        Assert.Null(BoxCollider.Cast(ray, maxDistance: 5));
    });

    [Fact]
    public void A_new_parent_keeps_the_world_placement_and_carries_its_children_along() => Fresh.App(host =>
    {
        var (parent, child) = (new SceneObject("parent").Spawn().Transform, new SceneObject("child").Spawn().Transform);
        (parent.LocalAngles, parent.LocalScale, child.Position) = (new Vector3(0, 90, 0), new Vector3(2), new Vector3(4, 0, 0));

        child.SetParent(parent);
        // The parent's turn maps world X onto its own Z, and its scale halves the distance: 4
        // becomes 2.
        Assert.Equal(0, Vector3.Distance(new Vector3(0, 0, 2), child.LocalPosition), 3);
        Assert.Equal(new Vector3(0.5f), child.LocalScale);

        parent.Position = Vector3.UnitY;
        Assert.Equal(0, Vector3.Distance(new Vector3(4, 1, 0), child.Position), 3);
    });

    [Fact]
    public void A_rectangle_follows_its_anchors_when_its_parent_is_resized() => Fresh.App(host =>
    {
        var corner = new UiRect { AnchorMin = Vector2.One, AnchorMax = Vector2.One, AnchoredPosition = new(-10, -20) };
        var panel = new SceneObject("panel", UiRect.Stretched()).Holding(new SceneObject("corner", corner));
        // The panel fills the 1080 by 1920 canvas, so the corner is at 1080 - 10 and 1920 - 20.
        Assert.Equal(new Vector3(1070, 1900, 0), corner.Position);

        panel.Rect.OffsetMax = new Vector2(-70, -100);
        // The panel's upper right corner moves by (-70, -100) and takes the anchored child with
        // it.
        Assert.Equal(new Vector3(1000, 1800, 0), corner.Position);
    });

    [Fact]
    public void A_part_of_a_render_texture_reads_back_the_right_way_up() => Fresh.App(host =>
    {
        var picture = Bitmap.Filled(4, 4, Color.Black);
        picture[2, 3] = Color.White;
        var (target, part) = (new RenderTexture(4, 4), new Texture(2, 2));

        target.Fill(new Texture(picture));
        // The copy reads from the active target, so this has to come first.
        RenderTexture.Active = target;
        part.CopyFromActiveTarget(new Rect(2, 2, 2, 2));

        var pixels = part.ReadBack();
        // White at (2, 3) is (0, 1) within the part; swapped rows would put it at (0, 0).
        Assert.Equal((Color.White, Color.Black), (pixels[0, 1], pixels[0, 0]));
    });
}
