namespace Tessella.Recipes;

/// <summary>The levels of the board, in cells. Faces lie at 0, so a block's position is the middle of what the player sees.</summary>
static class Heights
{
    public const float Lid = 0.1f;
    public const float Face = 0;
    public const float Rim = -0.15f;
    public const float Tray = -0.42f;
    public const float Platform = -0.72f;

    /// <summary>Above every shadow on the tray, for these leave their mark in the depth buffer.</summary>
    public const float TrayNumber = Tray + 0.04f;
}
