namespace Tessella.Recipes;

/// <summary>Gets the plane of the reveal ready with each level's picture, and puts it away once it has been seen.</summary>
sealed class Photograph(MeshRenderer picture, MeshRenderer card) : Component
{
    /// <summary>The side of the plane that <see cref="UIGlobal.FinalTextureScale"/> is meant for, in cells.</summary>
    public const float PlaneSize = 10;

    public static Mesh Plane { get; } = MeshBuilder.Square(PlaneSize, Heights.Face);

    protected override void OnEnabled()
    {
        UIEvents.LevelInitialised += Prepare;
        UIEvents.CompleteFadeVictoryAnimation += PutAway;
        UIEvents.MenuOpened += PutAway;
    }

    protected override void OnDisabled()
    {
        UIEvents.LevelInitialised -= Prepare;
        UIEvents.CompleteFadeVictoryAnimation -= PutAway;
        UIEvents.MenuOpened -= PutAway;
    }

    void Prepare()
    {
        var scale = UIGlobal.FinalTextureScale;
        picture.SharedMaterial!.MainTexture = Preloader.GameCollections.LevelsCollection.GetLevelUiData()?.PuzzleSprite?.Texture;
        picture.Transform.LocalScale = scale;

        // The card follows the picture's pulse, but its margin is the same on all sides whatever the picture's proportions.
        card.Transform.LocalScale = Vector3.One / scale;
        card.Mesh = TrayMeshes.Card(new Vector2(scale.X, scale.Z) * PlaneSize);
    }

    void PutAway() => picture.Object.Active = false;
}
