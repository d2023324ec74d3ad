namespace Tessella.Engine;

/// <summary>The one random generator of a run.</summary>
public static class Chance
{
    /// <summary>Unseeded, unless someone who wants a repeatable run puts a seeded one here.</summary>
    public static Random Source { get; set; } = new();

    /// <summary>A whole number from <paramref name="min"/> up to but not including <paramref name="max"/>.</summary>
    public static int Range(int min, int max) => max <= min ? min : Source.Next(min, max);

    /// <summary>A number from <paramref name="min"/> to <paramref name="max"/>, both included.</summary>
    public static float Range(float min, float max) => (float)(min + (max - min) * Source.NextDouble());

    /// <summary>A direction, each as likely as any other.</summary>
    public static Vector3 Direction()
    {
        var height = Range(-1f, 1f);
        var (sin, cos) = MathF.SinCos(Range(0f, MathF.Tau));
        var radius = MathF.Sqrt(1 - height * height);
        return new Vector3(cos * radius, height, sin * radius);
    }
}
