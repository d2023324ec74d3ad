/*
 * Holds the shared colours that buttons, cards, text, demos and confetti take by name, so a change
 * here shows wherever the name is used.
 */
namespace Tessella.Recipes;

/// <summary>The colours of the interface.</summary>
public static class Palette
{
    public static readonly Color Paper = Color.Hex("#FFFDF8");
    public static readonly Color Cream = Color.Hex("#FAEACB");
    /// <summary>
    /// The default for Ui.Text and the outline of Ui.Title, so it has to read on light paper and
    /// also set off white letters.
    /// </summary>
    public static readonly Color Ink = Color.Hex("#1F5873");
    public static readonly Color SoftInk = Color.Hex("#5C8296");
    public static readonly Color Teal = Color.Hex("#2B7091");
    public static readonly Color Sky = Color.Hex("#3F9FC4");
    public static readonly Color Mist = Color.Hex("#BCD3DC");
    /// <summary>
    /// A thick button pairs a face with a darker side: Sun on Amber, Sky on Teal, Coral on Brick.
    /// Change such a pair together, or the slab loses its depth.
    /// </summary>
    public static readonly Color Sun = Color.Hex("#FFD45E");
    public static readonly Color Amber = Color.Hex("#DE9C26");
    public static readonly Color Bark = Color.Hex("#7A4E12");
    public static readonly Color Coral = Color.Hex("#F2705F");
    public static readonly Color Brick = Color.Hex("#C24C44");
    public static readonly Color Mint = Color.Hex("#8BE3A5");
    public static readonly Color Rose = Color.Hex("#FF8296");
    public static readonly Color Lilac = Color.Hex("#B9A0FF");

    /// <summary>Shadows, grooves and veils are this, more or less transparent.</summary>
    public static readonly Color Night = Color.Hex("#10283C");
}
