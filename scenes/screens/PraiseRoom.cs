using UI.VictoryScreenAdditional;

namespace Tessella.Recipes;

/// <summary>
/// Keeps the room for the praise between the settled card, with its clip, and the bars at the top of the screen, and fits
/// the phrases' zone into it: the zone stands at the bottom of the room, so that the lowest phrase clears the card, and
/// shrinks about its bottom where the phrases and the space round them would not fit otherwise.
/// </summary>
/// <param name="clearance">The space kept round each phrase, for the way it springs up and turns.</param>
sealed class PraiseRoom(PhotoCard card, UiRect room, UiRect zone, float tilt, Rect clip, float clearance) : Component
{
    protected override void OnUpdate()
    {
        room.OffsetMin = new Vector2(0, card.TopAtRest(tilt, clip));
        room.OffsetMax = new Vector2(0, -ProgressBars.Depth);
        if (Reach() is not { } reach)
            return;

        var (space, middle) = (room.Area.Size, zone.Size.X / 2);
        var halfWidth = Math.Max(middle - reach.X, reach.Max.X - middle);
        var scale = Math.Min(1, Math.Min(space.Y / reach.Height, space.X / 2 / halfWidth));
        zone.LocalScale = new Vector3(scale, scale, 1);
        zone.AnchoredPosition = new Vector2(0, -reach.Y * scale);
    }

    /// <summary>Where the phrases and the space round them reach, in the zone's own units; none while there are none.</summary>
    Rect? Reach()
    {
        var phrases = zone.Object.Transform.Children.Select(static child => child.Object.Get<PhrasesText>()).OfType<PhrasesText>().ToList();
        if (phrases.Count == 0)
            return null;

        var (low, high) = (new Vector2(float.MaxValue), new Vector2(float.MinValue));
        foreach (var phrase in phrases)
        {
            var extent = phrase.Text.Extent;
            var at = phrase.Object.Rect.AnchoredPosition;
            (low, high) = (Vector2.Min(low, at + extent.Min), Vector2.Max(high, at + extent.Max));
        }

        return new Rect(low - new Vector2(clearance), high - low + new Vector2(2 * clearance));
    }
}
