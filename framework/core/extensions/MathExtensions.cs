namespace Korvane.Core.Extensions;

public static class MathExtensions
{
    /// <summary>Maps a value from one range to another. Despite the name it does not clamp.</summary>
    public static float GetClampedValueFromZeroToOne(
        this float originalValue, float minOriginalRange, float maxOriginalRange, float minNewRange, float maxNewRange) =>
        (originalValue - minOriginalRange) * (maxNewRange - minNewRange) / (maxOriginalRange - minOriginalRange) + minNewRange;
}
