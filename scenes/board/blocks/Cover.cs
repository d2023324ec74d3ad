using Effects;

namespace Tessella.Recipes;

/// <summary>The lid on a closed cell, with its button, and the shards that it breaks into.</summary>
sealed class Cover
{
    public Cover()
    {
        Lid = Face.On("Lid").Holding(
            new SceneObject("Button").LaidFlat().Placed(y: Heights.Lid + 0.01f).With(IconSize).Holding(
                Beating(Icon.On("Icon")),
                Spinner.On("Spinner").With(new Rotation { _speed = -300 }).Scaled(new Vector3(0.5f)).Inactive())).Inactive();

        var pieces = Shard.OfLid.Select(Loose).ToArray();
        var shards = new SceneObject("Shards").Holding(pieces).With(new ClipPlayer(Crumble(pieces)) { PlaysWhenEnabled = true }).Inactive();
        Destruction = shards.Add(new CellDestruction
        {
            _root = shards,
            _material = BoardMaterials.Shard,
            _cover = Face,
            _explosionTransform = shards.Transform,
            _minPower = 110,
            _maxPower = 170,
            _upwardsModifier = 1f,
        });
        Destruction.Validate();
    }

    public SceneObject Lid { get; }
    public CellDestruction Destruction { get; }
    public MeshRenderer Face { get; } = new(BlockMeshes.Lid, BoardMaterials.Lid);
    public SpriteRenderer Icon { get; } = new();
    public SpriteRenderer Spinner { get; } = new(Content.Sprite("sprites/spinner.svg")) { Color = Palette.Ink };

    // The icon keeps in proportion with the numbers, which are smaller without the big-number look.
    static AdsIconVersions IconSize => new() { _normalSize = 0.8f, _bigNumbersSize = 1 };

    /// <summary>A slow heartbeat, which asks to be tapped.</summary>
    static SceneObject Beating(SceneObject icon)
    {
        var beat = new Clip("Beat") { Loops = true }
            .Scale(icon.Transform, (0, 0.35f), (0.6f, 0.39f, Ease.InOutSine), (1.2f, 0.35f, Ease.InOutSine));
        return icon.With(new ClipPlayer(beat) { PlaysWhenEnabled = true });
    }

    /// <summary>The pieces keep their size for a moment and are gone a little over half a second after the break.</summary>
    static Clip Crumble(SceneObject[] pieces) => new Clip("Crumble").Drive(
        size => Array.ForEach(pieces, piece => piece.Transform.LocalScale = new Vector3(size)),
        (0, 1),
        (0.2f, 1),
        (0.55f, 0, Ease.InQuad));

    static SceneObject Loose(Shard shard) => new MeshRenderer(shard.Mesh, BoardMaterials.Shard).On("Shard")
        .With(new Body())
        .Placed(shard.Centre.X, shard.Centre.Y, shard.Centre.Z);
}
