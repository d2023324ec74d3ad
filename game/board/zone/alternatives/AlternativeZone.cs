namespace Game.Board;

/// <summary>
/// Another style of board. None of these can serve a level yet, since they neither tell what they placed nor follow a
/// change of the layout. They fade by the alpha of their materials' colours.
/// </summary>
public abstract class AlternativeZone : PooledZone
{
    protected static readonly ShaderProperty Cutout = ShaderProperty.Named("_Cutout");

    public sealed override void UpdateGridEnvironment(int[,] grid, out PuzzleCellMatrix?[,] puzzleCellMatrices) =>
        throw new NotImplementedException();

    public sealed override void InitArea(int[,] grid, PuzzleConfig config, out PuzzleCellMatrix?[,] puzzleCellMatrices) =>
        throw new NotImplementedException();

    protected static void Show(Material? material)
    {
        if (material is null)
            return;

        Tweens.Kill(material);
        material.Set(ShaderGlobal.ColorMain, material.ColorOf(ShaderGlobal.ColorMain).WithAlpha(1));
        material.Set(ShaderGlobal.ShadowColor, material.ColorOf(ShaderGlobal.ShadowColor).WithAlpha(1));
    }

    protected static void FadeOut(Material? material, float time, Action? then = null)
    {
        material?.TweenAlpha(ShaderGlobal.ColorMain, 0, time).Then(then);
        material?.TweenAlpha(ShaderGlobal.ShadowColor, 0, time);
    }

    /// <summary>Names each wall by its row and column alone.</summary>
    protected static void NameWalls(PuzzleWall?[,] walls)
    {
        foreach (var (y, x) in walls.ReadingOrder())
            walls[y, x]?.Object.Name = $"{y} {x}";
    }

    protected void FadeOutNumbers(float time) => listFloors.ForEach(floor => floor.DisableText(time));

    protected Task LevelLoaded() => Preloader.GameCollections.LevelsCollection.GetLevel(Player.Level).For(this);
}
