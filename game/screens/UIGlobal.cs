namespace UI;

/// <summary>Values that every screen may read.</summary>
public static class UIGlobal
{
    public const int TUTORIAL_LEVEL = 0;

    /// <summary>The proportions of the level's picture: (columns / 10, 1, rows / 10).</summary>
    public static Vector3 FinalTextureScale { get; set; }

    /// <summary>The current level's picture.</summary>
    public static Sprite? CreatedSprite { get; set; }

    /// <summary>The moves that scrambled the tutorial level; each cell is (column, row).</summary>
    public static List<((int X, int Y) From, (int X, int Y) To)>? HistorySteps { get; set; }

    /// <summary>The level, counted from 0, on which the player is asked for a rating.</summary>
    public static int RateUsLevel => Ombrix.gameConfig.IsWithoutImage ? 3 : 4;

    /// <summary>Fills <see cref="CreatedSprite"/> as soon as the current level has loaded.</summary>
    public static void CreateSpriteFromLevel()
    {
        Fetch().LogFailure();

        static async Task Fetch() =>
            CreatedSprite = (await Preloader.GameCollections.LevelsCollection.GetLevel(Player.Level))._puzzleSprite;
    }
}
