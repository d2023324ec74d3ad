using UI.MainUI;
using UI.MainUI.Progress;
using UI.Panels.MainUIAdditional;

namespace Tessella.Recipes;

/// <summary>The two looks of the way from this theme to the next: a line, or a cell for each level.</summary>
public static class ProgressBars
{
    const float BadgeSize = 88;
    const float BadgeOverlap = 14;
    const float TrackWidth = 400;
    const float TrackHeight = 40;
    const float LineHeight = 28;

    static Color Groove => Palette.Night.WithAlpha(0.28f);

    public static SceneObject Line()
    {
        var line = Ui.Rounded("Line", Palette.Sun, LineHeight / 2).Sized(0, LineHeight).Pivoted(Anchor.Left).At(Anchor.Left);
        var track = Ui.Rounded("Track", Groove, TrackHeight / 2).Sized(TrackWidth, TrackHeight).Holding(line);
        return Bar("Progress line", track, out var current, out var next).With(new ProgressBarV2
        {
            _line = line.Get<Image>(),
            _defaultSize = TrackWidth,
            _currentIcon = current,
            _nextIcon = next,
        });
    }

    public static SceneObject Cells()
    {
        var row = Ui.Box("Cells", TrackWidth - 56, LineHeight).With(new RowLayout { Gap = 8 });
        return Bar("Progress cells", row, out var current, out var next).With(new ProgressBar
        {
            _progressElementsSpawner = row.Add(new ProgressElementsSpawner { _root = row.Rect }),
            _currentIcon = current,
            _nextIcon = next,
        });
    }

    public static SceneObject Cell()
    {
        SceneObject[] pointers = [Pointer().At(Anchor.Top, y: 18), Pointer().At(Anchor.Bottom, y: -18)];
        return Ui.Rounded("Cell", Groove, 12).Sized(60, LineHeight).Holding(pointers).As(out Image image).With(new ProgressElement
        {
            _image = image,
            _passedColor = Palette.Sun,
            _selectedColor = Color.White,
            _nonPassedColor = Groove,
            _pointers = pointers,
        });
    }

    static SceneObject Pointer() => Ui.Disc("Pointer", Color.White, 12);

    static SceneObject Bar(string name, SceneObject track, out Image current, out Image next)
    {
        var bar = Ui.Box("Bar", TrackWidth + 2 * (BadgeSize - BadgeOverlap), BadgeSize,
            track,
            Badge("This theme", out current).At(Anchor.Left),
            Badge("Next theme", out next).At(Anchor.Right));
        return Ui.Layer(name, Order.Progress, Ui.Safe(bar.At(Anchor.Top, y: -208)));
    }

    static SceneObject Badge(string name, out Image icon) => Ui.Box(name, BadgeSize, BadgeSize,
        Ui.Disc("Shadow", Palette.Night.WithAlpha(0.16f), BadgeSize).Moved(y: -5),
        Ui.Disc("Face", Color.White, BadgeSize),
        Ui.Picture("Icon", null).Sized(66, 66).As(out icon));
}
