namespace Game;

/// <summary>A cell outside the board. Beside a floor, it shows one piece of the board's rim.</summary>
public sealed class PuzzleWall : PuzzleCellMatrix
{
    bool isInit;
    FrameTemplate? shown;
    Material? cachedMaterial;

    public required FrameTemplate[] frameTemplates { get; init; }

    /// <summary>The body of the wall.</summary>
    public required MeshRenderer blockBorder { get; init; }

    /// <summary>Whether the wall shows a piece of the rim.</summary>
    public bool IsInit => isInit;

    /// <summary>The piece of the rim that the wall shows, if any.</summary>
    public FrameTemplate? Shown => shown;

    /// <summary>Shows the piece, if the wall has one of the kind and shows none yet.</summary>
    public void InitTemplate(TypeTemplateSide typeTemplateSide)
    {
        if (isInit || Array.Find(frameTemplates, piece => piece.TypeTemplateSide == typeTemplateSide) is not { } chosen)
            return;

        chosen.Init();
        (isInit, shown) = (true, chosen);
    }

    /// <summary>Gives the material to every piece of the rim.</summary>
    public void Init(Material material)
    {
        foreach (var mesh in frameTemplates.SelectMany(piece => piece.GetFrames()))
            mesh.SharedMaterial = material;
    }

    /// <summary>Gives the body a copy of the material that shows the given part of its texture.</summary>
    public void Init(Material material, Vector2 offset, Vector2 scale)
    {
        cachedMaterial?.Destroy();
        blockBorder.SharedMaterial = cachedMaterial = new Material(material) { TextureOffset = offset, TextureScale = scale };
    }

    /// <summary>Changes the body's material, and keeps the part of the texture that it shows.</summary>
    public void ReInitMaterial(Material material) =>
        Init(material, (cachedMaterial ?? material).TextureOffset, (cachedMaterial ?? material).TextureScale);

    public override void Release()
    {
        foreach (var piece in frameTemplates)
            piece.Disable();
        (isInit, shown) = (false, null);
        base.Release();
    }
}
