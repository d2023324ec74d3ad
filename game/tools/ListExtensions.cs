namespace Tools;

public static class ListExtensions
{
    static readonly Random Rng = new();

    public static void Shuffle<T>(this IList<T> list)
    {
        for (var last = list.Count - 1; last > 0; last--)
        {
            var other = Rng.Next(last + 1);
            (list[other], list[last]) = (list[last], list[other]);
        }
    }

    /// <summary>That many elements in random order, or all of them if there are fewer.</summary>
    public static List<T> GetRandomElements<T>(this IEnumerable<T> list, int elementsCount) =>
        [.. list.OrderBy(_ => Guid.NewGuid()).Take(elementsCount)];
}
