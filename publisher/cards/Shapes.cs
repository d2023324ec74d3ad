/*
 * Supplies the palette and building blocks from which AdCardRecipe and Banner make their cards.
 * The helpers build on one another: Box gives a sized object, Picture puts an image on it, Icon
 * and Rounded choose the sprite, and Slab stacks two rounded pictures. They return scene objects,
 * so that placing and nesting can be chained, and they leave spawning to the caller.
 */
namespace Tessella.Publisher;

/// <summary>The colours and shapes of the service's own cards. Everything is placed from the centre of its parent.</summary>
static class Shapes
{
    public static readonly Color Paper = Color.Hex("#FFFDF8");
    public static readonly Color Mist = Color.Hex("#BCD3DC");
    public static readonly Color Lagoon = Color.Hex("#5BBFD4");
    public static readonly Color Sky = Color.Hex("#3F9FC4");
    public static readonly Color Teal = Color.Hex("#2B7091");
    public static readonly Color SoftInk = Color.Hex("#5C8296");
    public static readonly Color Ink = Color.Hex("#1F5873");
    public static readonly Color Night = Color.Hex("#10283C");
    public static readonly Color Sun = Color.Hex("#FFD45E");
    public static readonly Color Amber = Color.Hex("#DE9C26");
    public static readonly Color Bark = Color.Hex("#7A4E12");
    public static readonly Color Coral = Color.Hex("#F2705F");
    public static readonly Color Brick = Color.Hex("#C24C44");

    /// <summary>
    /// Stretches over its whole parent and has a canvas of its own, whose order ranks it among the
    /// other layers.
    /// </summary>
    public static SceneObject Layer(string name, int order) =>
        new SceneObject(name, UiRect.Stretched()).With(new Canvas { SortOrder = order });

    public static SceneObject Box(string name, float width, float height) => new(name, new UiRect { Size = new(width, height) });

    public static SceneObject Picture(string name, Sprite sprite, Color color, float width, float height) =>
        Box(name, width, height).With(new Image(sprite) { Color = color });

    /// <summary>
    /// The art name serves as both object name and file name: "check" loads sprites/check.svg. The
    /// picture is square.
    /// </summary>
    public static SceneObject Icon(string art, float size, Color color) =>
        Picture(art, Content.Sprite($"sprites/{art}.svg"), color, size, size);

    /// <summary>
    /// A radius of half the side makes a circle, as with the halo of 420 by 420 and radius 210.
    /// </summary>
    public static SceneObject Rounded(string name, float width, float height, float radius, Color color) =>
        Picture(name, Sprite.Rounded(radius), color, width, height);

    /// <summary>A rounded face with its side showing beneath it; the face is the last child.</summary>
    public static SceneObject Slab(string name, float width, float height, float radius, Color face, Color side, float depth = 12) =>
        Box(name, width, height).Holding(
            Rounded("Side", width, height, radius, side).At(0, -depth),
            Rounded("Face", width, height, radius, face));

    /// <summary>One line.</summary>
    public static SceneObject Text(string text, float size, Color color) =>
        Box("Text", 0, size).With(new Label(text) { Size = size, Color = color });

    /// <summary>
    /// Moves the shape itself and returns it, so a second call replaces the first position. The
    /// offset counts from the shape's anchors: Banner anchors its strip to the foot of the screen,
    /// where a negative y puts the strip's centre below the edge.
    /// </summary>
    public static SceneObject At(this SceneObject shape, float x, float y)
    {
        shape.Rect.AnchoredPosition = new Vector2(x, y);
        return shape;
    }
}
