namespace Tessella.Recipes;

/// <summary>The victory screen's photograph. It is lifted off the board from exactly where the picture lies.</summary>
sealed class PhotoCard
{
    public const float Margin = 44;

    const float Foot = 116;

    static readonly Vector2 RestingPlace = new(0, -150);

    readonly UiRect _paper;
    readonly Image _shadow;

    public PhotoCard()
    {
        var paper = Ui.Group("Paper", Ui.Shadow(blur: 60, drop: 28).As(out _shadow), Ui.Rounded("Sheet", Palette.Paper, 28));
        var underlay = Ui.Fill("Underlay", Color.Clear).Sized(800, 800).Holding(
            paper,
            Ui.Fill("Background", Color.White).Inset(2).As(out Image background).Holding(Ui.Icon("star-on", 320)),
            Ui.Picture("Picture", null).As(out Image picture));
        Root = Ui.Box("Card", 0, 0, Ui.Box("Scaled", 0, 0, underlay));
        (Underlay, Background, Picture, _paper) = (underlay.Get<Image>(), background, picture, paper.Rect);
    }

    public SceneObject Root { get; }

    /// <summary>The picture's rectangle; the paper reaches out from it.</summary>
    public Image Underlay { get; }
    public UiRect UnderlayRoot => (UiRect)Underlay.Rect.Parent!;
    public Image Background { get; }
    public Image Picture { get; }

    /// <summary>Poses the card between the board's picture (0) and its own place and size (1).</summary>
    public void Lift(float height)
    {
        var (board, size) = (PictureOnBoard(), Underlay.Rect.Size);
        var scaleOnBoard = board.Size / (size * UnderlayRoot.LocalScale.WithoutZ());
        Root.Rect.AnchoredPosition = Vector2.Lerp(board.Centre - Canvas.Area / 2, RestingPlace, height);
        Root.Rect.LocalScale = new Vector3(Vector2.Lerp(scaleOnBoard, Vector2.One, height), 1);

        var rim = new Vector2(TrayMeshes.RimWidth * size.X / (UIGlobal.FinalTextureScale.X * Photograph.PlaneSize));
        _paper.OffsetMin = -Vector2.Lerp(rim, new Vector2(Margin, Foot), height);
        _paper.OffsetMax = Vector2.Lerp(rim, new Vector2(Margin), height);
        _shadow.Color = _shadow.Color.WithAlpha(float.Lerp(0.2f, 0.42f, height));
    }

    /// <summary>
    /// The height on the canvas that the settled card reaches, turned either way by up to <paramref name="tilt"/> degrees,
    /// with something held above its picture's upper-left corner.
    /// </summary>
    /// <param name="held">From the picture's upper-left corner, in the card's own units.</param>
    public float TopAtRest(float tilt, Rect held)
    {
        var scale = UnderlayRoot.LocalScale.WithoutZ();
        var half = Underlay.Rect.Size / 2;
        var corner = new Vector2(-half.X, half.Y);
        Vector2[] tops =
        [
            new(-half.X - Margin, half.Y + Margin), new(half.X + Margin, half.Y + Margin),
            corner + new Vector2(held.X, held.Y + held.Height), corner + held.Max,
        ];

        var (sine, cosine) = MathF.SinCos(float.DegreesToRadians(Math.Abs(tilt)));
        var highest = tops.Max(point => Math.Abs(point.X * scale.X) * sine + point.Y * scale.Y * cosine);
        return Canvas.Area.Y / 2 + RestingPlace.Y + highest;
    }

    /// <summary>Where the board's revealed picture is seen, on the canvas.</summary>
    static Rect PictureOnBoard()
    {
        var plane = PuzzleManager.Instance.Object.FindBelow<PuzzleCompleteAnimation>().First()._finalTexture.Transform;
        var (low, high) = (Corner(-0.5f), Corner(0.5f));
        return new Rect(low, high - low);

        Vector2 Corner(float side)
        {
            var inWorld = plane.ToWorldPoint(new Vector3(side, 0, side) * Photograph.PlaneSize);
            return Camera.Main!.WorldToViewport(inWorld).WithoutZ() * Canvas.Area;
        }
    }
}
