namespace Tessella.Recipes;

/// <summary>The tray that holds the blocks, in cells: its floor tiles and its rim.</summary>
static class TrayMeshes
{
    /// <summary>The height by which the zone scales a floor tile, and which the tile's mesh makes up for.</summary>
    public const float TileHeight = 0.1f;

    public const float RimWidth = 0.2f;

    // The floor is a deep shadow on the platform, which gives it the hue of every theme.
    static readonly Ring Floor = new(0, Heights.Tray, Paint.Shadow(0.78f));
    static readonly Dictionary<Neighbours, Mesh> Rims = [];

    public static Mesh Tile { get; } = BuildTile();

    /// <summary>A wall's stretch of the rim, given which of its neighbours are walls too; none away from the board.</summary>
    public static Mesh? Rim(Neighbours walls)
    {
        if (walls == Neighbours.All)
            return null;

        if (!Rims.TryGetValue(walls, out var rim))
            Rims[walls] = rim = BuildRim(new Footprint(Vector2.One, Radius: 0.27f) { Joined = walls, HollowRadius = 0.13f, ArcSteps = 8 });
        return rim;
    }

    /// <summary>The card behind a picture of the given size; its margin takes the place of the rim.</summary>
    public static Mesh Card(Vector2 picture)
    {
        var card = new Footprint(picture + new Vector2(2 * RimWidth), Radius: 0.12f);
        return new MeshBuilder()
            .Sweep(card, new Ring(0.02f, Heights.Face, Paint.Shadow(0.25f)), new Ring(-0.12f, Heights.Face, Paint.Shadow(0)) { Cast = 0.08f })
            .Cap(card, new Ring(0, Heights.Face, Paint.Plain))
            .Build();
    }

    static Mesh BuildTile()
    {
        var (cell, pad) = (new Footprint(Vector2.One, Radius: 0) { ArcSteps = 2 }, new Footprint(new Vector2(0.9f), Radius: 0.12f) { ArcSteps = 2 });
        var groove = Floor with { Height = Heights.Tray / TileHeight };
        var padRing = new Ring(0, groove.Height, new Paint(Shine: 0.03f, Opacity: 0.7f));
        return new MeshBuilder().Cap(pad, padRing).Band((pad, groove), (cell, groove)).Build();
    }

    // The footprint is the wall's, so an inset leads away from the board.
    static Mesh BuildRim(Footprint wall) => new MeshBuilder()
        .Sweep(
            wall,
            new Ring(RimWidth, -0.07f, new Paint(0.75f, 0.25f), new Paint(0.97f, Shine: 0.03f)),
            new Ring(RimWidth - 0.014f, -0.02f, new Paint(0.97f), new Paint(0.6f, Shine: 0.42f)),
            new Ring(RimWidth - 0.045f, Heights.Face, Paint.Plain),
            new Ring(0.055f, Heights.Face, Paint.Plain),
            new Ring(0.032f, -0.015f, new Paint(0.6f, Shine: 0.42f), new Paint(0.97f)),
            new Ring(0.02f, -0.06f, Paint.Plain, new Paint(0.6f, 0.4f)))
        .Sweep(wall, new Ring(RimWidth, Heights.Platform, new Paint(Side: 0.88f)), new Ring(RimWidth, -0.07f, new Paint(0.12f, 0.9f)))
        .Sweep(wall, new Ring(0.02f, -0.06f, new Paint(Side: 0.62f)), new Ring(0, Heights.Tray, new Paint(Side: 0.36f)))
        .Band((wall, Floor), (wall with { Radius = 0 }, Floor))
        .Sweep(
            wall,
            new Ring(RimWidth + 0.19f, Heights.Platform - 0.02f, Paint.Shadow(0)) { Cast = 0.1f },
            new Ring(RimWidth + 0.08f, Heights.Platform - 0.01f, Paint.Shadow(0.11f)) { Cast = 0.05f },
            new Ring(RimWidth - 0.01f, Heights.Platform, Paint.Shadow(0.34f)))
        .Build();
}
