namespace Korvane.Core.Effects.CollectEffect;

/// <summary>Whether a flying item is a mesh in the world or an image in the interface.</summary>
public enum CollectTypeItem
{
    World,
    Ui,
}
