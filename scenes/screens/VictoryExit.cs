namespace Tessella.Recipes;

/// <summary>
/// Follows the victory screen's fade. The praise fades along; the card is whisked off to the left instead, since the next
/// board would show through it as a double image.
/// </summary>
sealed class VictoryExit(CanvasGroup fade, CanvasGroup praise, UiRect card) : Component
{
    const float Distance = 1300;
    const float Tilt = 12;

    protected override void OnUpdate()
    {
        var gone = Ease.InQuad.At(1 - fade.Alpha);
        praise.Alpha = fade.Alpha;
        card.AnchoredPosition = new Vector2(-Distance * gone, 0);
        card.LocalAngles = new Vector3(0, 0, Tilt * gone);
    }
}
