/*
 * Builds a painted wall that drops over the view at the end of a level and lifts away again. Build
 * puts the wall together, with Tiles for its pattern and Emblem for the coming theme's badge, then
 * makes one clip to lower it and one to raise it, and hands both to an EndLevelPanel. The wall
 * starts raised and inactive, and the close clip activates it at time 0.
 */
namespace Tessella.Recipes;

/// <summary>The wall that comes down between two themes, bearing the emblem of the one to come.</summary>
public static class EndLevelScene
{
    const float Raised = 2020;
    const int Columns = 5;
    const int Rows = 9;

    public static SceneObject[] Build()
    {
        var wall = Ui.Group("Wall",
            Ui.Strip("Shadow edge", Anchor.Bottom, 80, Ui.Shadow(blur: 80, drop: 40, strength: 0.4f)),
            Ui.Fill("Paint", Color.White).TakingInput().As(out Image paint),
            Ui.Group("Tiles", [.. Tiles()]),
            Ui.Strip("Sill", Anchor.Bottom, 36, Ui.Fill("Wood", Palette.Cream)).Moved(y: -36),
            Emblem(Preloader.GameCollections.BackgroundCollection.NextConfig).At(Anchor.Centre, y: 40).As(out var emblem));
        var screen = Ui.Layer("End of level", Order.Wall, wall.Moved(y: Raised).Inactive());

        // The wall lands at 0.42, bounces up by 36 and settles at 0.62. The sill is 36 high and
        // hangs 36 below the wall, so it fills the gap under the bounce; change these numbers
        // together.
        var close = new Clip("Close")
            .Event(0, () => wall.Active = true)
            .MoveY(wall.Rect, (0, Raised), (0.42f, 0, Ease.InQuad), (0.52f, 36, Ease.OutQuad), (0.62f, 0, Ease.InQuad))
            .Scale(emblem.Rect, (0.4f, 0.85f), (0.75f, 1, Ease.OutBack));

        // It stays down until the victory screen has faded behind it.
        var open = new Clip("Open").MoveY(wall.Rect, (0.35f, 0), (0.9f, Raised, Ease.InOutQuad));
        screen.Add(new EndLevelPanel { _animation = screen.Animate(close, open), _backgroundWall = paint });
        return [screen, BoardShield.Behind(wall)];
    }

    /// <summary>Every other square of a chequerboard, a shade lighter than the paint.</summary>
    static IEnumerable<SceneObject> Tiles()
    {
        var cell = Canvas.Area / new Vector2(Columns, Rows);
        // Stepping by 2 gives a chequerboard because Columns is odd: row 0 takes columns 0, 2 and
        // 4, then i = 6 falls on row 1, column 1. An even count would give stripes.
        for (var i = 0; i < Columns * Rows; i += 2)
        {
            yield return Ui.Rounded("Tile", Color.White.WithAlpha(0.1f), 40)
                .Sized(cell.X, cell.Y).At(Anchor.BottomLeft, i % Columns * cell.X, i / Columns * cell.Y).Inset(10);
        }
    }

    /// <summary>
    /// With no next theme this is an empty group, so the close clip still has an emblem to scale.
    /// </summary>
    static SceneObject Emblem(BackgroundConfig? theme) => theme is null ? Ui.Group("Emblem") : Ui.Box("Emblem", 440, 440,
        Ui.Disc("Halo", Color.White.WithAlpha(0.2f), 540),
        Ui.Disc("Side", Palette.Mist, 440).Moved(y: -18),
        Ui.Disc("Face", Palette.Paper, 440),
        Ui.Picture("Icon", theme.RewardIconForProgressBar).Sized(288, 288),
        Ui.Title(Capitalised(theme.Name), 128).Sized(1000, 160).At(Anchor.Bottom, y: -250));

    /// <summary>
    /// An empty name doesn't match the pattern and comes back unchanged; "sea" becomes "Sea".
    /// </summary>
    static string Capitalised(string name) => name is [var first, .. var rest] ? char.ToUpperInvariant(first) + rest : name;
}
