namespace Tessella.Recipes;

/// <summary>The pointing hand; its position is its fingertip.</summary>
static class Hand
{
    public static SceneObject Build() => Ui.Picture("Hand", Ui.Art("hand")).Sized(200, 240).Pivoted(new Vector2(0.35f, 0.94f));
}
