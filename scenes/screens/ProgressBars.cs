using UI.MainUI;
using UI.MainUI.Progress;
using UI.Panels.MainUIAdditional;

namespace Tessella.Recipes;

/// <summary>
/// The way from this theme to the next: a cell for each of its levels, with the current one marked, and a line over them
/// that fills the cells of the solved levels and grows into the current one as it is solved.
/// </summary>
public static class ProgressBars
{
    /// <summary>How far below the top of the screen the bars end.</summary>
    public const float Depth = Top + BadgeSize;

    const float Top = 208;
    const float BadgeSize = 88;
    const float BadgeOverlap = 14;
    const float TrackWidth = 400;
    const float TrackHeight = 40;
    const float LineHeight = 28;
    const float CellGap = 8;
    const float PointerSize = 10;
    const float Span = TrackWidth - 2 * BadgeOverlap;

    static Color Groove => Palette.Night.WithAlpha(0.28f);

    public static SceneObject Build()
    {
        // The cells share the width between the badges as the line's share of it counts levels, so the line of the solved
        // levels ends in a gap.
        var cells = Ui.Box("Cells", Span, LineHeight).With(new RowLayout { Gap = CellGap });
        var line = Ui.Rounded("Line", Palette.Sun, LineHeight / 2).Sized(0, LineHeight).Pivoted(Anchor.Left).At(Anchor.Left);
        var track = Ui.Rounded("Track", Groove, TrackHeight / 2).Sized(TrackWidth, TrackHeight)
            .Holding(Ui.Box("Between the badges", Span, LineHeight, cells, line));
        var bar = Ui.Box("Bar", TrackWidth + 2 * (BadgeSize - BadgeOverlap), BadgeSize,
            track,
            Badge("This theme", out var current).At(Anchor.Left),
            Badge("Next theme", out var next).At(Anchor.Right));

        return Ui.Layer("Progress", Order.Progress, Ui.Safe(bar.At(Anchor.Top, y: -Top))).With(
            new ProgressBar
            {
                _progressElementsSpawner = cells.Add(new ProgressElementsSpawner { _root = cells.Rect }),
                _currentIcon = current,
                _nextIcon = next,
            },
            new ProgressBarV2 { _line = line.Get<Image>(), _defaultSize = Span, _currentIcon = current, _nextIcon = next });
    }

    /// <summary>One level's cell; the pool makes them, and the bar lays them out.</summary>
    public static SceneObject Cell()
    {
        SceneObject[] pointers = [Pointer().At(Anchor.Top, y: 12), Pointer().At(Anchor.Bottom, y: -12)];
        return Ui.Rounded("Cell", Groove, 12).Sized(60, LineHeight).Holding(pointers).As(out Image image).With(new ProgressElement
        {
            _image = image,
            _passedColor = Palette.Sun,
            _selectedColor = Color.White,
            _nonPassedColor = Color.White.WithAlpha(0.32f),
            _pointers = pointers,
        });
    }

    static SceneObject Pointer() => Ui.Disc("Pointer", Color.White, PointerSize);

    static SceneObject Badge(string name, out Image icon) => Ui.Box(name, BadgeSize, BadgeSize,
        Ui.Disc("Shadow", Palette.Night.WithAlpha(0.16f), BadgeSize).Moved(y: -5),
        Ui.Disc("Face", Color.White, BadgeSize),
        Ui.Picture("Icon", null).Sized(66, 66).As(out icon));
}
