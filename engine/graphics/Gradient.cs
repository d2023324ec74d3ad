namespace Tessella.Engine;

/// <summary>A colour over the times 0 to 1: colour keys in ascending order, and a curve for the alpha.</summary>
public sealed record Gradient(IReadOnlyList<(float Time, Color Color)> ColorKeys, Curve Alpha)
{
    public Color At(float time)
    {
        var color = ColorKeys[0].Color;
        for (var i = 1; i < ColorKeys.Count && time > ColorKeys[i - 1].Time; i++)
        {
            var (from, to) = (ColorKeys[i - 1], ColorKeys[i]);
            color = Color.Lerp(from.Color, to.Color, MathF.Min((time - from.Time) / (to.Time - from.Time), 1));
        }

        return color.WithAlpha(Alpha.At(time));
    }
}
