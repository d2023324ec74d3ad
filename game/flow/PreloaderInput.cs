namespace Game.Flow;

/// <summary>The game's input module. A tap in the corner warms the pointer's path up before the player's first touch.</summary>
public sealed class PreloaderInput : InputModule
{
    protected override void OnStarted()
    {
        Input.PointerFollowsTouches = true;
        ProcessTouch(Vector2.Zero, pressed: true, released: true);
    }
}
