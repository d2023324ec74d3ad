/*
 * Checks the small helpers of the framework: number remapping, random picks, transforms,
 * resources, margins, screenshots, panel parameters, dictionaries and notified properties. The
 * tests share no fixture. Those that need the engine run inside Fresh.App or Fresh.Host, and the
 * others call the helper directly.
 */
using Korvane.Core;
using Korvane.Core.Extensions;
using Korvane.Core.Ui;

namespace Tessella.Tests;

public class ExtensionTests
{
    /// <summary>
    /// The value is carried from 2..4 to 10..20 as 10 + (value - 2) / 2 * 10, so 5 gives 25 and 0
    /// gives 0, both outside the target range.
    /// </summary>
    [Theory]
    [InlineData(3, 15)]
    [InlineData(5, 25)]
    [InlineData(0, 0)]
    public void A_remap_does_not_clamp(float value, float expected) =>
        Assert.Equal(expected, value.GetClampedValueFromZeroToOne(2, 4, 10, 20));

    [Fact]
    public void A_random_pick_reaches_every_element() => Fresh.App(_ =>
    {
        // A fixed seed makes the draws repeatable, so a value missing from 50 draws is no
        // accident.
        Chance.Source = new Random(1);
        int[] numbers = [1, 2, 3];

        Assert.Equal(numbers, Enumerable.Range(0, 50).Select(_ => numbers.RandomFromArray()).Distinct().Order());
        Assert.Equal(numbers, Enumerable.Range(0, 50).Select(_ => numbers.ToList().RandomFromList()).Distinct().Order());
    });

    [Fact]
    public void A_world_object_is_found_on_the_canvas() => Fresh.App(_ =>
    {
        // A size of 9.6 is half the visible height, so 19.2 units fill 1920 pixels: 100 pixels a
        // unit. The block at (1, -2) is then at 540 + 100 and 960 - 200.
        TestApp.Spawn(new Camera { Orthographic = true, OrthographicSize = 9.6f });
        var block = new Transform { LocalPosition = new Vector3(1, -2, 5) };

        var point = block.GetPositionOnScreen(TestApp.SpawnCanvas());

        Assert.Equal(0, Vector3.Distance(new Vector3(640, 760, 0), point), tolerance: 0.01);
    });

    [Fact]
    public void A_child_put_in_place_keeps_its_world_turn_and_cleared_children_go_at_the_end_of_the_frame() => Fresh.App(host =>
    {
        var parent = new SceneObject("Parent", new Transform
        {
            LocalPosition = new Vector3(3, 0, 0),
            LocalAngles = new Vector3(0, 90, 0),
            LocalScale = new Vector3(2, 2, 2),
        }).Spawn().Transform;
        var child = new SceneObject("Child", new Transform { LocalAngles = new Vector3(0, 0, 30) }).Spawn().Transform;
        // Joins the parent before the child does, which fixes the order expected from
        // GetAllChilds.
        var other = new SceneObject("Other").Spawn(parent).Transform;
        // Taken before the move, because the parent's own turn of 90 degrees would change it if
        // the local angles were kept.
        var turn = child.Rotation;

        child.SetParentAndSetDefault(parent);

        Assert.Equal((Vector3.One, Vector3.Zero), (child.LocalScale, child.LocalPosition));
        // A quaternion and its negative are the same turn, so the sign of the product does not
        // matter.
        Assert.Equal(1, Math.Abs(Quaternion.Dot(turn, child.Rotation)), tolerance: 1e-5);
        Assert.Equal([other, child], parent.GetAllChilds());

        Assert.Same(parent, parent.Clear());
        // Clear only schedules the destruction; the children live until the step below.
        Assert.True(child.Exists);
        host.Step();
        Assert.Equal((false, false, 0), (child.Exists, other.Exists, parent.Children.Count));
    });

    [Fact]
    public void A_resource_is_found_by_its_path_and_type() => Fresh.Host(host =>
    {
        App.Start(host, TestApp.Empty with { Resources = new() { ["Configs/Win"] = new CmdConfig { CodeName = "win" } } });

        Assert.Equal("win", new ItemResource { m_itemPath = "Configs/Win" }.GetItem<CmdConfig>()?.CodeName);
        // The path exists but holds another type, which gives null and not a cast error.
        Assert.Null(new ItemResource { m_itemPath = "Configs/Win" }.GetItem<AppManager>());
        Assert.Null(new ItemResource().GetItem<CmdConfig>());
    });

    /// <summary>
    /// Left and right take 10 + 20 from the width, bottom and top 30 + 40 from the height. A margin
    /// that reset the opposite edge would break the sum.
    /// </summary>
    [Fact]
    public void Each_margin_moves_one_edge_inwards() =>
        Assert.Equal(new Vector2(1080 - 30, 1920 - 70), UiRect.Stretched().Left(10).Right(20).Bottom(30).Top(40).Area.Size);

    [Fact]
    public void A_camera_picture_outlives_its_target_and_can_be_resized() => Fresh.App(_ =>
    {
        var red = new Color(1, 0, 0);
        var camera = TestApp.Spawn(new Camera { Background = red, Target = new RenderTexture(8, 8) });

        var picture = Korvane.Core.Extensions.Screenshot.Take(camera);
        // The picture has to be a copy of its own, as its source is gone before it is resized.
        camera.Target!.Destroy();
        var small = Korvane.Core.Extensions.Screenshot.Resize(picture, 4, 2).ReadBack();

        Assert.Equal((4, 2, red), (small.Width, small.Height, small[2, 1]));
        // Both helpers must leave no render target active, or later reads would come from the
        // wrong one.
        Assert.Null(RenderTexture.Active);
    });

    [Fact]
    public void Panel_parameters_are_found_by_key_and_type_and_the_latest_wins() => Fresh.App(_ =>
    {
        ContainerExtensions.AddPanelsParams("title", "old");
        ContainerExtensions.AddPanelsParams(new() { ["title"] = "new", ["level"] = 3 });
        // A null value is ignored and does not erase the stored "new".
        ContainerExtensions.AddPanelsParams("title", null);
        // Registers 7 under its interfaces as well, which is why IComparable finds it below. The
        // null entry is skipped.
        ContainerExtensions.AddPanelsParamsWithInterfaceBinding(new() { ["rank"] = 7, ["nothing"] = null });

        Assert.Equal("new", ContainerExtensions.GetDataFromContainer<string>("title"));
        Assert.Equal(7, ContainerExtensions.GetDataFromContainer<IComparable>("rank"));
        // The key exists with an int, and asking for another type throws.
        Assert.Throws<InvalidOperationException>(() => ContainerExtensions.GetDataFromContainer<string>("level"));
    });

    [Fact]
    public void Dictionary_helpers_never_overwrite_or_remove_by_accident()
    {
        var ages = new Dictionary<string, int> { ["a"] = 1 };

        // "a" is present and stays 1; "b" is added as 2.
        ages.AddRange(new Dictionary<string, int> { ["a"] = 9, ["b"] = 2 });
        // The key exists, so the update runs on the old value: 2 * 10 = 20. For "c" below, the add
        // function runs instead.
        ages.AddOrUpdate("b", _ => 0, (_, old) => old * 10);
        ages.AddOrUpdate("c", _ => 3, (_, _) => 0);
        ages.GetOrAddThreadSafe("c", _ => 9);
        // Removal needs the value to match as well; "a" holds 1, not 9, and stays.
        ages.TryRemove("a", 9);

        Assert.Equal(new Dictionary<string, int> { ["a"] = 1, ["b"] = 20, ["c"] = 3 }, ages);
        Assert.True(ages.ContainsKeyWithValue("a", 5, 1));
        // No candidate values, or a null key, mean false and not an exception.
        Assert.False(ages.ContainsKeyWithValue("a") || ages.ContainsKeyWithValue(null, 1));
        Assert.Contains("Collection is null", Assert.Throws<ArgumentNullException>(() => ages.AddRange(null)).Message);
    }

    [Fact]
    public void A_notified_property_reports_every_write_after_storing_it()
    {
        var score = new NotifiedProperty<int>();
        List<int> heard = [];
        // Reads the property instead of the argument, so a notice sent before storing would record
        // the old value.
        score.OnValueChanged += _ => heard.Add(score);

        score.Value = 5;
        // Writing an equal value is reported too.
        score.Value = 5;

        Assert.Equal([5, 5], heard);
    }
}
