namespace Tessella.Recipes;

/// <summary>Everything that stands on a cell, in cells.</summary>
static class BlockMeshes
{
    // Shallower than wide: the gap between two rows is where a block's front side shows.
    static readonly Footprint Block = new(new Vector2(0.966f, 0.926f), Radius: 0.14f) { HollowRadius = 0.09f };

    public static Mesh Stone { get; } = BuildStone();
    public static Mesh Ice { get; } = BuildIce();
    public static Mesh Lid { get; } = BuildLid();

    /// <summary>A wooden block, or one cell of a slab. A slab is rigid, for its cells would each wobble their own way.</summary>
    public static Mesh Wooden(Neighbours joined, bool hasShadow)
    {
        var footprint = Block with { Joined = joined };
        var bend = joined == Neighbours.None ? 1 : 0;
        var face = new Ring(0.03f, Heights.Face, Paint.Plain) { Bend = bend };

        // The bevel is pale all round, which sets the darkest picture off against its neighbours and the tray.
        var bevel = face with { Lit = new Paint(0.74f, Shine: 0.28f), Shaded = new Paint(0.86f, Shine: 0.12f) };
        var edge = new Ring(0, -0.04f, new Paint(0.36f, 0.3f, 0.42f), new Paint(0.5f, 0.34f)) { Bend = bend };
        var shoulder = edge.In(new Paint(Side: 1.04f));
        var foot = new Ring(0, Heights.Tray, new Paint(Side: 0.8f));

        var mesh = new MeshBuilder().Cap(footprint, face).Sweep(footprint, bevel, edge).Sweep(footprint, shoulder, foot);
        return (hasShadow ? mesh.WithShadow(footprint) : mesh).Build();
    }

    static Mesh BuildStone()
    {
        var footprint = Block with { Radius = 0.23f, ArcSteps = 6 };
        var face = new Ring(0.11f, Heights.Face, Paint.Plain) { Bend = 1 };
        var crest = new Ring(0.04f, -0.03f, new Paint(1, Shine: 0.2f), new Paint(0.88f)) { Bend = 1 };
        var edge = new Ring(0, -0.12f, new Paint(1, Shine: 0.05f), new Paint(0.66f)) { Bend = 1 };
        var foot = new Ring(0, Heights.Tray, new Paint(0.5f));
        return new MeshBuilder().Cap(footprint, face).Sweep(footprint, face, crest, edge, foot).WithShadow(footprint).Build();
    }

    /// <summary>A shell a little larger than the block that it seals.</summary>
    static Mesh BuildIce()
    {
        var face = new Ring(0.03f, 0.03f, Paint.Plain) { Bend = 1 };
        var crest = new Ring(0.008f, 0.02f, new Paint(Shine: 1), new Paint(Side: 0.4f, Shine: 0.6f)) { Bend = 1 };
        var edge = new Ring(-0.012f, -0.04f, new Paint(Side: 0.4f, Shine: 0.6f), new Paint(Side: 1, Shine: 0.1f)) { Bend = 1 };
        var foot = new Ring(-0.012f, Heights.Tray, new Paint(Side: 0.85f));
        return new MeshBuilder().Cap(Block, face).Sweep(Block, face, crest, edge, foot).Build();
    }

    /// <summary>A box that stands on the platform, with a lid that overhangs it and the rim.</summary>
    static Mesh BuildLid()
    {
        var footprint = new Footprint(new Vector2(0.97f, 0.94f), Radius: 0.15f);
        var face = new Ring(0.04f, Heights.Lid, Paint.Plain);
        var crest = new Ring(0.014f, Heights.Lid - 0.015f, new Paint(0.8f, Shine: 0.35f), new Paint(0.95f, Shine: 0.08f));
        var edge = new Ring(0, Heights.Lid - 0.06f, Paint.Plain, new Paint(0.84f));
        var lip = new Ring(0, Heights.Rim, new Paint(0.8f));
        return new MeshBuilder()
            .Cap(footprint, face)
            .Sweep(footprint, face, crest, edge, lip)
            .Sweep(footprint, new Ring(0.02f, Heights.Rim, new Paint(0.5f)), new Ring(0.02f, Heights.Platform, new Paint(0.7f)))
            .Sweep(
                footprint,
                new Ring(0.03f, Heights.Platform + 0.02f, Paint.Shadow(0.34f)),
                new Ring(-0.12f, Heights.Platform + 0.01f, Paint.Shadow(0)) { Cast = 0.06f })
            .Build();
    }

    // The shadow slopes down and away, so that where two overlap the darker one is on top.
    static MeshBuilder WithShadow(this MeshBuilder mesh, Footprint footprint) => mesh.Sweep(
        footprint,
        new Ring(0.02f, Heights.Tray + 0.03f, Paint.Shadow(0.6f)),
        new Ring(-0.085f, Heights.Tray + 0.015f, Paint.Shadow(0)) { Cast = 0.045f });
}
