/*
 * Tests the helpers for shuffling, random picks and world scale by their results alone.
 */
using Tools;

namespace Tessella.Tests;

public class ToolsTests
{
    [Fact]
    public void A_shuffle_can_give_every_order_and_loses_nothing()
    {
        HashSet<string> orders = [];
        // A fair shuffle misses a given one of the six orders in 500 tries with a chance of
        // (5/6)^500, which is practically nil.
        for (var i = 0; i < 500; i++)
        {
            char[] letters = ['a', 'b', 'c'];
            ListExtensions.Shuffle(letters);
            orders.Add(new string(letters));
        }

        Assert.Equal(["abc", "acb", "bac", "bca", "cab", "cba"], orders.Order());
    }

    /// <summary>
    /// Asking for 9 of three letters gives 3; a repeat among 2 would leave 1 distinct letter.
    /// </summary>
    [Theory]
    [InlineData(0, 0)]
    [InlineData(2, 2)]
    [InlineData(9, 3)]
    public void Random_elements_never_repeat(int asked, int given) =>
        Assert.Equal(given, "abc".GetRandomElements(asked).Distinct().Count());

    [Fact]
    public void A_world_scale_is_set_through_a_scaled_parent()
    {
        var child = new SceneObject("Child");
        new SceneObject("Parent").Holding(child).Transform.LocalScale = new Vector3(2, 4, 8);

        // The parent's y scale is 4, so the child's own must become 0.25, while x and z keep 2 and
        // 8.
        child.Transform.SetLossyScale(y: 1);

        Assert.Equal(new Vector3(2, 1, 8), child.Transform.WorldScale);
    }
}
