/*
 * Turns the player's intentions into input events and frames. Whatever touches the screen goes
 * through Input, which queues one event and steps, and Step runs Check after every frame. Taps are
 * press and release in a row; only strokes set _isPressed, which LiftFinger clears.
 */
namespace Tessella.Tests;

/// <summary>The random player's hand: what is in reach, taps and presses, and the frames that each one takes.</summary>
public sealed partial class RandomPlayer
{
    void TapIfThere(string name)
    {
        if (Reachable(name) is { } control)
            Tap(control);
    }

    void Tap(SceneObject control)
    {
        Note($"tap \"{control.Name}\"");
        var pixel = Canvas.ToScreen(control.Rect.ToWorldPoint(new Vector3(control.Rect.Area.Centre, 0)).WithoutZ());
        Input(InputEventKind.Press, pixel);
        Input(InputEventKind.Release, pixel);
    }

    void LiftFinger(Vector2? pixel = null)
    {
        if (_isPressed)
            Input(InputEventKind.Release, pixel ?? Vector2.Zero);
        // Cleared after the release frame, so Check still counts the finger as down during it and
        // skips the comparison of drawn positions.
        _isPressed = false;
    }

    SceneObject? Reachable(string name) => _game.TappableControls().FirstOrDefault(control => control.Name == name);

    /// <summary>What a player left facing a dialog would tap.</summary>
    SceneObject? ClosingControl() =>
        _game.TappableControls().FirstOrDefault(control => control.Name is "Close" or "Continue" or "Got it");

    bool IsPlayable() => _game.ShowsLevel && _game.Controller.TakesInput && _game.TappableControls().Any(control => control.Name == "Restart");

    void Input(InputEventKind kind, Vector2 pixel)
    {
        Enqueue(new InputEvent(kind, 0, pixel));
        Step();
    }

    void Enqueue(InputEvent input) => Host.InputEvents.Enqueue(input);

    void Step(int frames = 1, double frameTime = HeadlessHost.FrameTime)
    {
        // The host is stepped one frame at a time, since a single call for them all would hide a
        // fault that mends itself in between.
        for (var i = 0; i < frames; i++)
        {
            Host.Step(1, frameTime);
            Check();
        }
    }
}
