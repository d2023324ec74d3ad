namespace Tessella.Recipes;

/// <summary>
/// The words that screens are built from, in canvas units. Whatever is given no size covers its parent;
/// <see cref="UiPlacement"/> moves and resizes it.
/// </summary>
public static partial class Ui
{
    /// <summary>The root of a screen: a canvas that takes the pointer.</summary>
    public static SceneObject Layer(string name, Order order, params ReadOnlySpan<SceneObject> children) =>
        Group(name, children).With(new Canvas { SortOrder = (int)order }, new Raycaster());

    public static SceneObject Group(string name, params ReadOnlySpan<SceneObject> children) =>
        new SceneObject(name, UiRect.Stretched()).Holding(children);

    /// <summary>Keeps its children clear of notches and system bars.</summary>
    public static SceneObject Safe(params ReadOnlySpan<SceneObject> children) => Group("Safe area", children).With(new SafeArea());

    public static SceneObject Box(string name, float width, float height, params ReadOnlySpan<SceneObject> children) =>
        Group(name, children).Sized(width, height);

    /// <summary>A band across its parent, at the top, the centre or the bottom.</summary>
    public static SceneObject Strip(string name, Vector2 anchor, float height, params ReadOnlySpan<SceneObject> children)
    {
        var band = new UiRect { AnchorMin = new(0, anchor.Y), AnchorMax = new(1, anchor.Y), Pivot = anchor, Size = new(0, height) };
        return new SceneObject(name, band).Holding(children);
    }

    public static SceneObject Picture(string name, Sprite? sprite, Color? tint = null) =>
        Group(name).With(new Image(sprite) { Color = tint ?? Color.White });

    public static SceneObject Fill(string name, Color color) => Picture(name, null, color);

    public static SceneObject Rounded(string name, Color color, float radius) => Picture(name, Sprite.Rounded(radius), color);

    public static SceneObject Disc(string name, Color color, float size) => Rounded(name, color, size / 2).Sized(size, size);

    /// <summary>The soft shadow that its parent's rectangle casts.</summary>
    public static SceneObject Shadow(float blur, float drop, float strength = 0.3f) =>
        Picture("Shadow", Sprite.Rounded(blur * 1.5f, blur), Palette.Night.WithAlpha(strength)).Inset(-blur / 2).Moved(y: -drop);

    /// <summary>A drawing from the sprites folder, by its bare name.</summary>
    public static Sprite Art(string name) => Content.Sprite($"sprites/{name}.svg");

    public static SceneObject Icon(string art, float size, Color? tint = null) =>
        Box("Icon", size, size).With(new Image(Art(art)) { Color = tint ?? Color.White, KeepsProportions = true });

    /// <summary>Dark text for a light ground.</summary>
    public static SceneObject Text(string text, float size, Color? color = null) =>
        Group("Text").With(new Label(text) { Size = size, Color = color ?? Palette.Ink });

    /// <summary>Light, outlined text that reads on any ground.</summary>
    public static SceneObject Title(string text, float size, Color? color = null) =>
        Group("Title").With(new Label(text) { Size = size, Color = color ?? Color.White, Outline = new(Palette.Ink, 0.09f) });
}
