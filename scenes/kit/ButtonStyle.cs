namespace Tessella.Recipes;

/// <summary>The colours of a thick button: its top, the side that shows beneath it, and what is written on it.</summary>
public readonly record struct ButtonStyle(Color Face, Color Side, Color Ink)
{
    public static ButtonStyle Plain => new(Color.White, Palette.Mist, Palette.Teal);
    public static ButtonStyle Gold => new(Palette.Sun, Palette.Amber, Palette.Bark);
    public static ButtonStyle Blue => new(Palette.Sky, Palette.Teal, Color.White);
    public static ButtonStyle Red => new(Palette.Coral, Palette.Brick, Color.White);
}
