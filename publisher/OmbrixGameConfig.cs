namespace Tessella.Publisher;

/// <summary>The switches that the publisher may set for the game. A switch is on when it is not 0.</summary>
public sealed class OmbrixGameConfig
{
    public int FullScreenHintAds { get; set; } = 1;
    public int FullScreenHintIce { get; set; } = 1;
    public int FullScreenHintStone { get; set; } = 1;

    /// <summary>Which levels collection is played.</summary>
    public int IndexCollection { get; set; }
    public int BigNumbers { get; set; } = 1;
    public int WithoutShadowPuzzle { get; set; }
    public int HideTextNumbers { get; set; }

    /// <summary>Plain colours in place of the picture.</summary>
    public int WithoutImage { get; set; }

    // Spare values, which the game does not read.
    public int some_param { get; set; }
    public float other_param { get; set; } = 2;
    public string string_param { get; set; } = "";

    public bool IsFullScreenHintAds => FullScreenHintAds != 0;
    public bool IsFullScreenHintIce => FullScreenHintIce != 0;
    public bool IsFullScreenHintStone => FullScreenHintStone != 0;
    public bool IsBigNumbers => BigNumbers != 0;
    public bool IsWithoutShadowPuzzle => WithoutShadowPuzzle != 0;
    public bool IsHideTextNumbers => HideTextNumbers != 0;
    public bool IsWithoutImage => WithoutImage != 0;
}
