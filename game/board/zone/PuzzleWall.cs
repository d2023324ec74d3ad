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

    /// <summary>Whether a piece of the rim was chosen for the wall.</summary>
    public bool IsInit => isInit;

    /// <summary>The piece of the rim that was chosen for the wall, if any. A raised wall leaves it switched off.</summary>
    public FrameTemplate? Shown => shown;

    /// <summary>Shapes the body for the cells around the wall that are floors, diagonal ones included.</summary>
    public Func<IReadOnlyCollection<TypeSide>, Mesh?> bodyShape { get; init; } = _ => null;

    /// <summary>Whether the body draws the rim around the wall, in place of any piece.</summary>
    public bool IsRaised => blockBorder.Object.Active;

    /// <summary>Shows the piece, if the wall has one of the kind and shows none yet.</summary>
    public void InitTemplate(TypeTemplateSide typeTemplateSide)
    {
        if (isInit || Array.Find(frameTemplates, piece => piece.TypeTemplateSide == typeTemplateSide) is not { } chosen)
            return;

        chosen.Init();
        (isInit, shown) = (true, chosen);
    }

    /// <summary>Draws the whole rim that the floors around the wall call for with the body, and hides the piece.</summary>
    public void Raise(IReadOnlyCollection<TypeSide> floors)
    {
        shown?.Disable();
        blockBorder.Mesh = bodyShape(floors);
        blockBorder.Object.Active = true;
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
        blockBorder.Object.Active = false;
        (isInit, shown) = (false, null);
        base.Release();
    }
}
