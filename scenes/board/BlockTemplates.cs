using Effects;

namespace Tessella.Recipes;

/// <summary>The block, in its four variants. Each holds every look that a block can take on.</summary>
public static class BlockTemplates
{
    /// <summary>The height that every level's cell scale has.</summary>
    const float CellHeight = 0.125f;

    // Clockwise from the upper left, in cells from the middle of the block.
    static readonly Vector2[] GlintCorners = [new(-0.39f, 0.37f), new(0.39f, 0.37f), new(0.39f, -0.37f), new(-0.39f, -0.37f)];

    static readonly Outline NumberOutline = new(Color.Hex("#25304F"), 0.1f);
    static readonly BlockStyle Standard = new(NumberSize: 0.32f);
    static readonly BlockStyle Large = new(NumberSize: 0.42f);
    static readonly BlockStyle Shadowless = new(Large.NumberSize, HasShadow: false);
    static readonly BlockStyle Plain = new(NumberSize: 0.54f);

    public static SceneObject Default() => Build(Standard);

    public static SceneObject BigNumbers() => Build(Large);

    public static SceneObject WithoutShadow() => Build(Shadowless);

    public static SceneObject WithoutImage() => Build(Plain);

    static SceneObject Build(BlockStyle style)
    {
        var (number, lockedNumber, glints, cover) = (Number(style), Number(style), Glints(), new Cover());
        var wobble = new Wobble(number.On("Number").LaidFlat(), lockedNumber.On("Locked number").LaidFlat().Inactive());
        var single = new MeshRenderer(style.MeshOf(Neighbours.None), BoardMaterials.Block) { Bone = wobble.Bone };
        var ice = new MeshRenderer(BlockMeshes.Ice, BoardMaterials.Ice) { Bone = wobble.Bone };
        var cube = wobble.Animation.On("Cube").Holding(
            single.On("One cell"), ice.On("Ice").Holding(glints.Object).Inactive(), wobble.Rig);
        var stone = Stone();
        var (cellRoot, stoneRoot) = (CellRoot("Cell", cube), CellRoot("Stones", stone.Object));

        return new SceneObject("Block").Holding(cellRoot, stoneRoot, cover.Lid, cover.Destruction.Object).With(
            Collider(),
            new TetrisShapeTemplate { shapeOneBlock = single.Transform, shapes = PieceLooks.AddTo(cube, style) },
            new PuzzleElementsAnimation
            {
                _cubeRenderer = single,
                _adsRenderer = cover.Face,
                _adsSpriteRenderers = [cover.Icon, cover.Spinner],
                _woodRenderer = stone,
                _lockedBlock = ice,
                _numberText = number,
                _lockedText = lockedNumber,
                _customParticlePlayer = glints,
                _lockedTextAlfa = 0.85f,
            },
            new PuzzleElementsInfo
            {
                text = number,
                lockedText = lockedNumber,
                cubeRenderer = single,
                baseCubeAnimation = wobble.Animation,
                lockedBlock = ice.Object,
                additionalBlocks = [new() { TypeAdditionalBlocks = TypeAdditionalBlocks.Stone, Block = stone.Transform }],
                cellRoot = cellRoot.Transform,
                additionalBlocksRoot = stoneRoot.Transform,
                adsEmptyBlock = cover.Lid,
                adsMeshRenderer = cover.Face,
                _adsIcon = cover.Icon,
                _loadingSpriteRenderer = cover.Spinner,
                _cellDestruction = cover.Destruction,
                _boxColliderSize = 1,
                _adsColliderSize = 1,
            });
    }

    // Its top is level with the face and never overlaps a neighbour's. It sits a little forward, to take in the front side.
    static BoxCollider Collider() => new() { Size = new Vector3(1, 0.3f, 1), Centre = new Vector3(0, Heights.Face - 0.15f, -0.03f) };

    static SceneObject CellRoot(string name, SceneObject look) =>
        new SceneObject(name).Scaled(new Vector3(1, CellHeight, 1)).Holding(look.Unflattened(CellHeight));

    static WorldText Number(BlockStyle style) =>
        new() { Size = style.NumberSize, Outline = NumberOutline, SharedMaterial = BoardMaterials.Number };

    static MeshRenderer Stone()
    {
        var wobble = new Wobble();
        var stone = new MeshRenderer(BlockMeshes.Stone, BoardMaterials.Stone) { Bone = wobble.Bone };
        stone.On("Stone").With(wobble.Animation).Holding(wobble.Rig).Inactive();
        return stone;
    }

    /// <summary>Glints in the corners of the ice, each at its own pace; the middle is the number's.</summary>
    static CustomParticlePlayer Glints()
    {
        var emitters = GlintCorners.Select(_ => Sparks.Glints()).ToArray();
        var glints = new SceneObject("Glints").Holding(
            [.. emitters.Select((emitter, i) => Sparks.Shown("Corner", emitter).Placed(GlintCorners[i].X, 0, GlintCorners[i].Y))]);

        // The first corner's player sits on the parent, which the block switches on and off with its ice.
        foreach (var emitter in emitters.Skip(1))
            emitter.Object.Add(GlintPlayer(emitter));
        return glints.Add(GlintPlayer(emitters[0]));
    }

    static CustomParticlePlayer GlintPlayer(ParticleEmitter emitter) =>
        new() { _particleSystem = emitter, _minDelay = 1.2f, _maxDelay = 5 };
}
