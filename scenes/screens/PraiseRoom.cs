namespace Tessella.Recipes;

/// <summary>Keeps the room for the praise between the settled card, with its clip, and the bars at the top of the screen.</summary>
sealed class PraiseRoom(PhotoCard card, UiRect room, float tilt, Rect clip) : Component
{
    protected override void OnUpdate()
    {
        room.OffsetMin = new Vector2(0, card.TopAtRest(tilt, clip));
        room.OffsetMax = new Vector2(0, -ProgressBars.Depth);
    }
}
