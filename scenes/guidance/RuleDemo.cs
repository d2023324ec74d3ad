/*
 * Builds a small looping scene in which a hand moves blocks on a tray, as one Clip that others
 * play. A factory such as Stone places the pieces, then chains Swipe for the hand and Slide for
 * the blocks at matching times. Slide writes to the clip at once, while Swipe only collects keys,
 * which Finished turns into the hand's tracks. Finished therefore has to come last.
 */
namespace Tessella.Recipes;

/// <summary>A tray of three cells on which a hand acts out one rule, over and over.</summary>
sealed class RuleDemo
{
    const float Cell = 216;
    const float SlideTime = 0.35f;
    /// <summary>
    /// Pieces fade out over the last 0.2 seconds, so movement should be over by 3.8. The latest
    /// swipe here starts at 2.2 and its hand is gone at 2.95.
    /// </summary>
    const float LoopTime = 4;

    readonly SceneObject _pieces;
    readonly SceneObject _hand = Hand.Build().Moved(y: -30);
    readonly List<CurveKey> _handX = [];
    readonly List<CurveKey> _handAlpha = [];
    readonly List<CurveKey> _handScale = [];

    RuleDemo(string sentence, params SceneObject[] pieces)
    {
        Sentence = sentence;
        _pieces = Ui.Group("Pieces", pieces).Fading(out var visibility);
        // Invisible from the start, because the first alpha key comes only when the first swipe
        // begins.
        _hand.Get<Image>().Color = Color.White.WithAlpha(0);
        // The floor is 664 by 240 after its inset, which leaves 8 units beside the three cells and
        // 12 above and below them. The hand comes last, to be drawn over the pieces.
        Tray = Ui.Box("Tray", 3 * Cell + 64, Cell + 72,
            Ui.Rounded("Side", Color.Hex("#D6B483"), 56).Moved(y: -18),
            Ui.Rounded("Rim", Palette.Cream, 56),
            Ui.Rounded("Floor", Color.Hex("#22485E"), 36).Inset(24),
            _pieces,
            _hand);

        // The pieces go back to their places while nobody can see them.
        Clip.Drive(alpha => visibility.Alpha = IsFirstPass && alpha < 1 ? 1 : alpha, (0, 0), (0.2f, 1), (LoopTime - 0.2f, 1), (LoopTime, 0))
            .Event(LoopTime / 2, () => IsFirstPass = false);
    }

    public string Sentence { get; }
    public SceneObject Tray { get; }
    public Clip Clip { get; } = new("Demo") { Loops = true };

    /// <summary>When and where, on the tray, the rule makes itself felt.</summary>
    public (float Time, float X) Climax { get; private init; }

    /// <summary>
    /// Keeps the pieces opaque when the demo first appears, instead of fading them in. It is
    /// cleared at 2 seconds, while the curve is at 1 anyway, so nothing jumps and later loops fade
    /// at both ends.
    /// </summary>
    bool IsFirstPass { get; set; } = true;

    public static RuleDemo Stone()
    {
        var (tile, stone) = (Tile("1", Palette.Coral, -1), Slab(Color.Hex("#596273"), 0, Face("stone", Color.Hex("#9AA2B1"))));
        // The stone reaches the right cell at 1.05 seconds, which is the climax, and so frees the
        // middle one for the tile.
        return new RuleDemo("Stones slide too, and\nmay end up anywhere.", tile, stone) { Climax = (0.7f + SlideTime, Cell) }
            .Swipe(0.7f, from: 0, to: 1).Slide(0.7f, 1, stone)
            .Swipe(2.2f, from: -1, to: 0).Slide(2.2f, 1, tile)
            .Finished();
    }

    public static RuleDemo Ice()
    {
        var (frozen, tile) = (Tile("1", Palette.Sky, -1).Holding(Face("ice", Color.Hex("#DDF3FF99"))), Tile("2", Palette.Coral, 1));
        var demo = new RuleDemo("Frozen blocks never move.\nBuild around them.", frozen, tile) { Climax = (0.7f, -Cell) };
        demo.Clip.Turn(frozen.Rect, (0.7f, 0), (0.78f, -6), (0.88f, 5), (0.98f, -3), (1.08f, 0));
        // The hand drags only 0.4 of a cell, from -216 to about -130, while the frozen block
        // shakes in its place. The other tile then stops in the middle, beside it.
        return demo.Swipe(0.7f, from: -1, to: -0.6f).Swipe(2.2f, from: 1, to: 0).Slide(2.2f, -1, tile).Finished();
    }

    public static RuleDemo Cover()
    {
        var (first, second) = (Tile("1", Palette.Coral, -1), Tile("2", Palette.Sky, 0));
        var cover = Slab(Palette.Amber, 1, Ui.Rounded("Lid", Palette.Sun, 30), Ui.Icon("video", 120, Palette.Bark));
        var demo = new RuleDemo("Tap a cover to open\na spare cell.", first, second, cover) { Climax = (0.8f, Cell) };
        // The climax at 0.8 falls inside this shrinking, so sparks start just before the cover is
        // gone.
        demo.Clip.Scale(cover.Rect, (0.6f, 1), (0.9f, 0, Ease.InBack));
        // Equal columns make the first swipe a tap. One later swipe then moves both tiles, the
        // second into the uncovered cell.
        return demo.Swipe(0.6f, from: 1, to: 1).Swipe(2.2f, from: -1, to: 0).Slide(2.2f, 1, first, second).Finished();
    }

    static SceneObject Tile(string number, Color color, int column) =>
        Slab(Color.Hex("#E6CFA3"), column, Ui.Rounded("Face", color, 30), Ui.Title(number, 96));

    /// <summary>
    /// Lifted by 8, with its side hanging 16 lower, a block spans -106 to 106 and so sits centred
    /// in its cell. Columns run from -1 to 1.
    /// </summary>
    static SceneObject Slab(Color side, int column, params ReadOnlySpan<SceneObject> top) =>
        Ui.Box("Block", Cell - 12, Cell - 20, Ui.Rounded("Side", side, 30).Moved(y: -16)).Holding(top).Moved(column * Cell, 8);

    /// <summary>Square art on a rounded ground, drawn in just far enough to stay inside the corners.</summary>
    static SceneObject Face(string art, Color ground) => Ui.Rounded("Face", ground, 30).Holding(Ui.Picture(art, Ui.Art(art)).Inset(10));

    RuleDemo Slide(float time, int columns, params SceneObject[] pieces)
    {
        foreach (var piece in pieces)
        {
            // Read while the recipe is built, so this is the place where the piece was laid out. A
            // second slide of the same piece would start there again, not where the first one
            // ended.
            var x = piece.Rect.AnchoredPosition.X;
            Clip.MoveX(piece.Rect, (time, x), (time + SlideTime, x + columns * Cell, Ease.OutQuad));
        }

        return this;
    }

    /// <summary>The hand comes down before <paramref name="time"/>, moves between two columns, and lifts off.</summary>
    RuleDemo Swipe(float time, float from, float to)
    {
        // A swipe at 0.7 shows the hand from 0.25, moves it until 1.05 and has it gone by 1.45.
        // Swipes need at least 1.2 seconds between them, or their keys would run out of order.
        var (appears, arrives) = (time - 0.45f, time + SlideTime);
        // The first key holds the last column until just before the hand appears, so it jumps to
        // its new start within 0.01 seconds, unseen.
        _handX.AddRange((appears - 0.01f, _handX.LastOrDefault().Value), (appears, from * Cell), (time, from * Cell), (arrives, to * Cell, Ease.OutQuad));
        _handAlpha.AddRange((appears, 0), (appears + 0.2f, 1), (arrives + 0.15f, 1), (arrives + 0.4f, 0));
        _handScale.AddRange((appears, 1.3f), (time - 0.1f, 1, Ease.InOutQuad), (arrives + 0.1f, 1), (arrives + 0.4f, 1.3f, Ease.OutQuad));
        return this;
    }

    RuleDemo Finished()
    {
        Clip.MoveX(_hand.Rect, [.. _handX]).Fade(_hand.Get<Image>(), [.. _handAlpha]).Scale(_hand.Rect, [.. _handScale]);
        return this;
    }
}
