using Korvane.Core.GameDebug;
using Tools;

namespace Game.Control;

/// <summary>The old swipe recogniser: any movement of the pointer, however short or slow, has a direction.</summary>
public sealed class SwipeSystem
{
    Vector2 secondPressPos;
    Vector2 currentSwipe;
    TypeDirectTouch typeDirectTouch;

    public Vector2 firstPressPos { get; set; }

    /// <summary>How far the movement's unit vector may stray across a direction.</summary>
    public float sensor { get; set; } = 0.75f;

    public Vector2 CurrentSwipe => currentSwipe;
    public TypeDirectTouch TypeDirectTouch => typeDirectTouch;

    /// <summary>Offers the sensor to the debug console.</summary>
    public void Init()
    {
        new CmdEvent().CmdInitDebug(TypeDebugCommands.ControllerSwipe, arguments => sensor = (float)arguments[0]);
        new CmdEvent().CmdInitDebug(
            TypeDebugCommands.OnSendCallGetSensorSwipe,
            () => CmdEvent.CmdExecuteDebug(TypeDebugCommands.GetSensorSwipe, "", [sensor]));
    }

    public void Start() => firstPressPos = Input.PointerPosition;

    public TypeDirectTouch Update()
    {
        secondPressPos = Input.PointerPosition;
        return Updater(secondPressPos);
    }

    public TypeDirectTouch Updater(Vector2 secondPressPos)
    {
        currentSwipe = (secondPressPos - firstPressPos).Direction();
        return typeDirectTouch = TouchDirections.Classify(currentSwipe, sensor, sensor);
    }

    public void Reset() => firstPressPos = secondPressPos = currentSwipe = Vector2.Zero;
}
