/*
 * Feeds pointer events and keys to a fresh app and checks what then shows in Input, buttons,
 * sliders and text fields. The tests of controls aim at Middle, a point where an element from
 * TestApp.Touchable can be hit, so a canvas spawned later can cover an earlier one there.
 */
namespace Tessella.Tests;

public class InputTests
{
    static readonly Vector2 Middle = new(270, 480);

    [Fact]
    public void A_gesture_that_falls_within_one_frame_is_played_out_over_the_next() => Fresh.App(host =>
    {
        foreach (var (kind, x) in new[] { (InputEventKind.Press, 1), (InputEventKind.Move, 2), (InputEventKind.Move, 3), (InputEventKind.Release, 3), (InputEventKind.Press, 9) })
            host.InputEvents.Enqueue(new InputEvent(kind, InputEvent.Mouse, new Vector2(x, 0)));

        // Select is lazy, so the five steps run only while Assert.Equal reads the sequence, one
        // step for each element.
        var seen = Enumerable.Range(0, 5).Select(_ =>
        {
            host.Step();
            return $"{Input.Touches[0].Phase} {Input.PointerPosition.X}";
        });

        // The two moves are merged into one frame, so 2 is never seen. The release and the second
        // press each get a frame of their own, and the fifth frame finds no event left.
        Assert.Equal(["Began 1", "Moved 3", "Ended 3", "Began 9", "Stationary 9"], seen);
    });

    [Theory]
    [InlineData("nothing", 1)]
    [InlineData("released outside", 0)]
    [InlineData("covered", 0)]
    [InlineData("covered by a group that lets the pointer through", 1)]
    [InlineData("in a group without input", 0)]
    public void A_click_needs_a_press_and_a_release_on_a_reachable_button(string obstacle, int expected) => Fresh.App(host =>
    {
        var clicks = 0;
        var button = TestApp.Touchable(new Button { OnClick = () => clicks++ });
        TestApp.SpawnCanvas(button).With(new CanvasGroup { Interactable = obstacle != "in a group without input" });
        // StartsWith matches both covered cases; only the exact "covered" makes the group on top
        // block the pointer, so the other one still lets the click through.
        if (obstacle.StartsWith("covered"))
            TestApp.SpawnCanvas(TestApp.Touchable(new CanvasGroup { BlocksPointer = obstacle == "covered" }));

        host.Press(Middle);
        host.Release(obstacle == "released outside" ? Vector2.Zero : Middle);

        Assert.Equal(expected, clicks);
    });

    [Fact]
    public void An_exclusive_canvas_ends_the_touch_under_way_and_hides_later_ones() => Fresh.App(host =>
    {
        host.Press(Middle);
        var card = new SceneObject("Card", UiRect.Stretched()).With(new Canvas(), new Raycaster { IsExclusive = true }).Spawn();
        host.Step();
        Assert.True(Input.PointerReleased);

        host.Release(Middle);
        // This press begins while the card still stands, so it stays hidden even after the card is
        // gone; only the fresh press further down is seen.
        host.Press(Middle);
        card.Destroy();
        host.Step(2);
        Assert.Empty(Input.Touches);

        host.Release(Middle);
        host.Press(Middle);
        Assert.True(Input.PointerPressed);
    });

    [Fact]
    public void A_slider_follows_the_finger_and_a_text_field_takes_keys_only_once_pressed() => Fresh.App(host =>
    {
        var (slider, field) = (new Slider(), new TextField { Label = new Label() });
        TestApp.SpawnCanvas(TestApp.Touchable(slider), TestApp.Touchable(field, y: 400));

        host.Swipe(Middle, Middle + new Vector2(25, 300));
        // No field has been pressed yet, so this 9 is lost. After the tap, 123 less one backspace
        // leaves 12.
        host.Type("9");
        host.Tap(field.Object);
        host.Type("123");
        host.Strike(Key.Backspace);

        Assert.Equal((0.75f, "12"), (slider.Value, field.Text));
    });
}
