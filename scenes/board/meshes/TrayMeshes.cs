namespace Tessella.Recipes;

/// <summary>The tray that holds the blocks, in cells: its floor tiles and its rim.</summary>
static class TrayMeshes
{
    /// <summary>The height by which the zone scales a floor tile, and which the tile's mesh makes up for.</summary>
    public const float TileHeight = 0.1f;

    public const float RimWidth = 0.2f;

    /// <summary>Of a floor's corner where the rim turns round it.</summary>
    const float InnerRadius = 0.13f;

    /// <summary>How far a turn's rounding of a floor's corner stands above the straight stretches that it lies over.</summary>
    const float Lift = 0.004f;

    // Every stretch runs to the very edge of its cell, so a straight one meets its neighbour without a seam wherever it lies.
    static readonly Footprint Wall = new(Vector2.One, Radius: 0.27f) { ArcSteps = 8 };
    static readonly Dictionary<Neighbours, Mesh> Rims = [];
    static readonly Vector2[] Diagonals = [new(-1, 1), new(1, 1), new(1, -1), new(-1, -1)];

    public static Mesh Tile { get; } = MeshBuilder.Square(side: 1, Heights.Tray / TileHeight);

    /// <summary>The flat top of a wall, level with the rim.</summary>
    public static Mesh Plate { get; } =
        new MeshBuilder().Cap(Wall with { Joined = Neighbours.All }, new Ring(0, Heights.Rim, Paint.Plain)).Build();

    /// <summary>A wall's stretch of the rim, given which of its neighbours are walls too; none away from the board.</summary>
    public static Mesh? Rim(Neighbours walls)
    {
        if (walls == Neighbours.All)
            return null;

        if (!Rims.TryGetValue(walls, out var rim))
            Rims[walls] = rim = BuildRim(Wall with { Joined = walls });
        return rim;
    }

    /// <summary>
    /// The rim's turn round a floor's corner, drawn for the wall across that corner. The stretches on either side run to
    /// the corner itself, and the turn rounds off their inner edges from just above them.
    /// </summary>
    /// <param name="walls">The neighbours of the wall across the corner: all but the floor.</param>
    public static Mesh Turn(Neighbours walls)
    {
        var (sharp, rounded) = (Wall with { Joined = walls }, Wall with { Joined = walls, HollowRadius = InnerRadius });
        var top = new Ring(InnerTop.Inset, InnerTop.Height + Lift, Paint.Plain);

        // A little way onto the turn's own top, so that the step up to the rounding hides nothing darker.
        var beyond = top with { Inset = InnerTop.Inset + 0.025f };
        return BuildRim(sharp, new MeshBuilder()
            .Band((sharp, beyond), (rounded, top))
            .Sweep(rounded, top, InnerEdge with { Height = InnerEdge.Height + Lift })
            .Sweep(rounded, InnerEdge.In(new Paint(Side: 0.8f)) with { Height = InnerEdge.Height + Lift }, new Ring(0, Heights.Tray + Lift, new Paint(Side: 0.55f))));
    }

    /// <summary>
    /// A wall's whole share of the rim, given which of its neighbours are walls: the stretches along the floors beside it
    /// and a turn round the corner of each floor that touches it only diagonally. None away from the board.
    /// </summary>
    public static Mesh? Body(Neighbours walls)
    {
        var stretches = Rim(Neighbours.Where((row, column) => row != 0 && column != 0 || walls.Has(new Vector2(column, -row))));
        var turns = Diagonals.Where(corner => !walls.Has(corner) && walls.Has(corner with { Y = 0 }) && walls.Has(corner with { X = 0 }))
            .Select(corner => Turn(Neighbours.Where((row, column) => new Vector2(column, -row) != corner)));
        var parts = turns.Prepend(stretches).OfType<Mesh>().ToList();
        return parts.Count == 0 ? null : parts.Aggregate(new MeshBuilder(), (builder, part) => builder.Add(part)).Build();
    }

    /// <summary>The card behind a picture of the given size; its margin takes the place of the rim.</summary>
    public static Mesh Card(Vector2 picture)
    {
        var card = new Footprint(picture + new Vector2(2 * RimWidth), Radius: 0.12f);
        return new MeshBuilder()
            .Sweep(
                card,
                new Ring(0.02f, Heights.Face, Paint.Shadow(0.25f)),
                new Ring(-0.12f, Heights.Face, Paint.Shadow(0)) { Cast = 0.08f })
            .Cap(card, new Ring(0, Heights.Face, Paint.Plain))
            .Build();
    }

    // The footprint is the wall's, so an inset leads away from the board, and an edge that faces the sun is the inner one.
    static Ring InnerEdge => new(0.012f, Heights.Rim - 0.05f, Paint.Plain, new Paint(0.5f, 0.5f));

    static Ring InnerTop => new(0.045f, Heights.Rim, Paint.Plain);

    static Mesh BuildRim(Footprint wall, MeshBuilder? onto = null)
    {
        var sunny = new Paint(0.7f, Shine: 0.32f);
        var outerEdge = new Ring(RimWidth, Heights.Rim - 0.07f, new Paint(0.3f, 0.7f), Paint.Plain);
        var innerEdge = InnerEdge;

        // A rounded wall leaves a corner of its cell bare, which no tile covers.
        var bareCorner = new Ring(0, Heights.Tray, Paint.Shadow(0.85f));

        return (onto ?? new MeshBuilder())
            .Sweep(
                wall,
                outerEdge,
                new Ring(RimWidth - 0.036f, Heights.Rim, new Paint(0.92f, 0.08f), sunny),
                InnerTop,
                innerEdge)
            .Sweep(wall, new Ring(RimWidth, Heights.Platform, new Paint(Side: 0.88f)), outerEdge.In(new Paint(Side: 1)))
            .Sweep(wall, innerEdge.In(new Paint(Side: 0.8f)), new Ring(0, Heights.Tray, new Paint(Side: 0.55f)))
            .Band((wall, bareCorner), (wall with { Radius = 0 }, bareCorner))
            .Sweep(
                wall,
                new Ring(RimWidth + 0.19f, Heights.Platform - 0.02f, Paint.Shadow(0)) { Cast = 0.1f },
                new Ring(RimWidth + 0.08f, Heights.Platform - 0.01f, Paint.Shadow(0.11f)) { Cast = 0.05f },
                new Ring(RimWidth - 0.01f, Heights.Platform, Paint.Shadow(0.34f)))
            .Build();
    }
}
