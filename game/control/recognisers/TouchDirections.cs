namespace Game.Control;

public static class TouchDirections
{
    /// <summary>The side of the board that a direction on the screen points to.</summary>
    public static TypeSide? ToSide(this TypeDirectTouch direction) => direction switch
    {
        TypeDirectTouch.None => null,
        TypeDirectTouch.Left => TypeSide.Left,
        TypeDirectTouch.Right => TypeSide.Right,
        TypeDirectTouch.Upper => TypeSide.Upper,
        TypeDirectTouch.Down => TypeSide.Down,
        _ => throw new ArgumentOutOfRangeException(nameof(direction), direction, null),
    };

    /// <summary>The direction of a unit vector that strays from it, across, by less than the band. Vertical wins an overlap.</summary>
    public static TypeDirectTouch Classify(Vector2 unit, float verticalBand, float horizontalBand) => unit switch
    {
        { Y: > 0 } when MathF.Abs(unit.X) < verticalBand => TypeDirectTouch.Upper,
        { Y: < 0 } when MathF.Abs(unit.X) < verticalBand => TypeDirectTouch.Down,
        { X: < 0 } when MathF.Abs(unit.Y) < horizontalBand => TypeDirectTouch.Left,
        { X: > 0 } when MathF.Abs(unit.Y) < horizontalBand => TypeDirectTouch.Right,
        _ => TypeDirectTouch.None,
    };
}
