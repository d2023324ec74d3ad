/*
 * Follows the tutorial's text and hand through a real start of the game, frame by frame where
 * timing matters. The properties below reach into the current tutorial manager, and the tests wait
 * for the hand, touch the screen and look at whether it shows. ShouldStayAway is the shared check
 * that the tutorial is over.
 */
using Game.Tutorial;
using Tessella.Recipes;
using Mode = Game.Level.PuzzleController.TypeModeTouchController;

namespace Tessella.Tests;

public class TutorialTests
{
    static TutorialManager Tutorial => TutorialManager.Instance!;
    static UiRect Hand => Tutorial._tutorialStage._objectToMove;
    /// <summary>
    /// A live object can still be fully transparent, so both conditions are needed.
    /// </summary>
    static bool HandShows => Hand.Object.IsLive && Hand.Object.Get<CanvasGroup>().Alpha > 0;

    [Fact]
    public void Copying_the_hand_makes_a_move_and_ends_the_tutorial_until_the_level_is_restarted() => Fresh.Host(host =>
    {
        var game = RunningGame.Start(host);
        var moves = 0;
        ModeController.OnSwipeSelectBlock += (_, _) => moves++;

        // The second round shows that the restart at the end of the first brought the tutorial
        // back.
        for (var attempt = 1; attempt <= 2; attempt++)
        {
            host.StepUntil(() => HandShows);
            // The hand presses for half a second and then slides, so its positions now and 1.2
            // seconds later give the swipe that it demonstrates.
            var from = Canvas.ToScreen(Hand.AnchoredPosition);
            host.StepSeconds(1.2);
            Assert.False(Player.TutorialCompleted);

            host.Swipe(from, Canvas.ToScreen(Hand.AnchoredPosition));

            Assert.Equal(attempt, moves);
            Assert.True(Player.TutorialCompleted);
            ShouldStayAway(host);
            game.Tap("Restart");
        }
    });

    // The text begins to fade in as the tutorial starts; the hand follows, and presses for thirty frames before it slides.
    [Fact]
    public void The_hand_comes_half_a_second_after_the_text_and_presses_before_it_slides() => Fresh.Host(host =>
    {
        Chance.Source = new Random(1);
        App.Start(host, TessellaApp.Definition);
        // Stops in the first frame in which the text is visible, which is where the count starts:
        // 29 frames without the hand, and the thirtieth brings it.
        host.StepUntil(() => TutorialManager.Instance is { } tutorial && tutorial._text.Color.A > 0, seconds: 20);

        host.Step(29);
        Assert.False(Hand.Object.IsLive);
        host.Step();
        Assert.True(Hand.Object.IsLive);

        var pressed = Hand.AnchoredPosition;
        host.Step(29);
        Assert.Equal(pressed, Hand.AnchoredPosition);
        host.Step();
        Assert.NotEqual(pressed, Hand.AnchoredPosition);
    });

    [Fact]
    public void The_hand_waits_while_a_finger_is_down_and_starts_again_a_second_after() => Fresh.Host(host =>
    {
        RunningGame.Start(host);
        host.StepUntil(() => HandShows);
        var start = Hand.AnchoredPosition;

        host.Press(Vector2.Zero);
        // Three seconds are well beyond the one-second delay, so a delay that ran on under the
        // finger would bring the hand back here.
        host.StepSeconds(3);
        Assert.False(HandShows);

        host.Release(Vector2.Zero);
        host.StepSeconds(0.95);
        Assert.False(HandShows, "The hand came back sooner than a second after the release.");
        // Together with the 0.95 seconds above, this pins the return between 0.95 and 1.05 seconds
        // after the release.
        host.StepUntil(() => HandShows, seconds: 0.1);
        Assert.Equal(start, Hand.AnchoredPosition);
    });

    [Fact]
    public void A_first_level_solved_without_a_swipe_does_not_carry_the_tutorial_into_the_second() => Fresh.Host(host =>
    {
        new TestPlayer(RunningGame.Start(host, mode: Mode.Drag)).Play();

        // A release is what starts the hand's one-second wait, so the tap gives a leftover
        // tutorial its chance to reappear.
        host.Tap(Vector2.Zero);
        ShouldStayAway(host);
    });

    /// <summary>
    /// The text gets 0.6 seconds to fade out. After that the timeout is the success: the hand has
    /// not shown for three seconds, longer than its delay after a touch.
    /// </summary>
    static void ShouldStayAway(HeadlessHost host)
    {
        host.StepSeconds(0.6);
        Assert.Equal(0, Tutorial._text.Color.A);
        Assert.Throws<TimeoutException>(() => host.StepUntil(() => HandShows, seconds: 3));
    }
}
