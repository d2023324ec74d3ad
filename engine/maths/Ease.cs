namespace Tessella.Engine;

public enum Ease
{
    /// <summary>No choice made, which means <see cref="OutQuad"/>.</summary>
    Unset,
    Linear,
    InQuad,
    OutQuad,
    InOutQuad,
    OutCubic,
    InOutSine,
    InBack,
    OutBack,
}
