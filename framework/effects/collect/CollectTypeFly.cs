/*
 * Selects a flight's item kind and the space it moves in.
 */
namespace Korvane.Core.Effects.CollectEffect;

public enum CollectTypeFly
{
    WorldToWorld,
    UiToUi,
    WorldToUi,
}
