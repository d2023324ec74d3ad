/*
 * Recomputes the row on each update, in child order, from this object's own rectangle.
 */
namespace Tessella.Engine;

/// <summary>Keeps its active children side by side, sharing its width equally.</summary>
public sealed class RowLayout : Component
{
    public float Gap { get; init; }

    protected override void OnUpdate()
    {
        var count = 0;
        foreach (var child in Transform.ChildList)
            count += child.Object.Active ? 1 : 0;

        var area = Object.Rect.Area;
        // Three active children in a width of 320 with a Gap of 10 get (320 - 20) / 3 = 100 each.
        // With none active, the result goes unused.
        var width = (area.Width - Gap * (count - 1)) / count;
        var left = area.X;
        foreach (var child in Transform.ChildList)
        {
            if (child is not UiRect { Object.Active: true } cell)
                continue;

            cell.Size = cell.Size with { X = width };
            cell.LocalPosition = new Vector3(left + width * cell.Pivot.X, area.Centre.Y, 0);
            left += width + Gap;
        }
    }
}
