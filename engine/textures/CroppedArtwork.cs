/*
 * Rasterises by mapping the part into the crop: with a crop spanning 0.5 to 1, a part starting at
 * 0.5 starts at 0.75 of the whole.
 */
namespace Tessella.Engine;

sealed class CroppedArtwork(Artwork whole, Rect crop) : Artwork(whole.Size * crop.Size)
{
    internal override Bitmap Rasterise(Rect part, int width, int height) =>
        whole.Rasterise(new Rect(crop.At(part.Min), crop.Size * part.Size), width, height);
}
