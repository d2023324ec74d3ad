namespace Tessella.Recipes;

/// <summary>What is drawn over what, from the bottom canvas to the top one.</summary>
public enum Order
{
    MainPanel = 10,
    Guidance = 12,
    Victory = 20,
    Progress = 25,
    Confetti = 28,
    FullScreenHint = 29,
    Wall = 30,
    Dialog = 40,
    Loading = 50,
}
