/*
 * Checks single tweeners and the component that plays several of them by index, by type, as a
 * queue or at random. Change describes one tween of a second on a newly spawned element, and
 * Tweener spawns a tweener around such changes. A component's play reports 1 at its start and -1
 * at its end; the tests step time to either side of the expected end, or expect both reports
 * inside the call.
 */
using Korvane.Core.Ui;
using static Korvane.Core.Ui.UiTweener;

namespace Tessella.Tests;

public class UiTweenerTests
{
    [Fact]
    public void Every_kind_runs_from_its_start_and_a_second_play_replaces_the_first() => Fresh.App(host =>
    {
        var (image, group) = (new Image(), new CanvasGroup());
        var change = Change(image, group) with
        {
            m_startValue = new(10, 10, 0),
            m_endValue = new(30, 50, 0),
            m_startColor = Color.White.WithAlpha(0),
            m_changeInteractable = true,
        };
        var kinds = Enum.GetValues<TweenAnimType>();
        // One change per kind, all on the same element, so position, scale, angles, colour and
        // alpha run side by side.
        var tweener = Tweener(AnimType.Show, [.. kinds.Select(kind => change with { m_tweenAnimType = kind })]);
        tweener.Play();
        host.StepSeconds(0.75);

        // Played again at 0.75 of a second. Half a second later the values must be halfway, such
        // as 30 for Y from 10 to 50; a first play still running would have reached its end by
        // then.
        tweener.Play();
        host.StepSeconds(0.5);
        Assert.Equal(30, change.Rect.AnchoredPosition.Y, 0.01);
        Assert.Equal(20, change.Rect.LocalScale.X, 0.01);
        Assert.Equal(30, change.Rect.LocalAngles.Y, 0.01);
        Assert.Equal(0.5, image.Color.A, 0.01);
        Assert.Equal(0.5, group.Alpha, 0.01);
        // Input stays off for as long as the fade runs, even at half alpha.
        Assert.False(group.Interactable || group.BlocksPointer);

        host.StepSeconds(0.5);
        Assert.True(group.Interactable && group.BlocksPointer);
        Assert.False(tweener.IsPlaying);
    });

    /// <summary>
    /// The limit for giving input back lies between 0.88 and 0.92, so a fade to 0.92 counts as
    /// opaque although it stops short of 1.
    /// </summary>
    [Theory]
    [InlineData(1, true)]
    [InlineData(0.92f, true)]
    [InlineData(0.88f, false)]
    public void A_fade_gives_input_back_only_when_it_ends_close_to_opaque(float endAlpha, bool takesInput) => Fresh.App(host =>
    {
        var group = new CanvasGroup();
        var fade = Change(group) with
        {
            m_tweenAnimType = TweenAnimType.CanvasGroup,
            m_endAlpha = endAlpha,
            m_changeInteractable = true,
        };
        Tweener(AnimType.Show, fade).Play();
        // Input is taken away inside Play, before any time has passed.
        Assert.False(group.Interactable || group.BlocksPointer);

        host.StepSeconds(1.2);

        Assert.Equal((takesInput, takesInput), (group.Interactable, group.BlocksPointer));
    });

    [Fact]
    public void A_random_play_never_draws_the_last_tweener() => Fresh.App(_ =>
    {
        var tweeners = Enumerable.Range(0, 3).Select(_ => Tweener(AnimType.Show, Change())).ToArray();
        var component = TestApp.Spawn(new UiTweenerComponent { m_tweeners = [.. tweeners] });
        HashSet<int> drawn = [];

        for (var draw = 0; draw < 60; draw++)
        {
            component.PlayRandom();
            drawn.UnionWith(Enumerable.Range(0, tweeners.Length).Where(index => tweeners[index].IsPlaying));
            // Stopping after each draw leaves the next one as the sole tweener playing, so the set
            // holds what was drawn.
            component.Stop();
        }

        Assert.Equal([0, 1], drawn.Order());
    });

    /// <summary>
    /// The show takes 2 seconds and the hide 1. A play by type leaves the running show alone and
    /// waits for it as well, so it takes 2, counting one round if the show loops. A play by index
    /// stops the show and takes 1. The queue plays both in turn and takes 3.
    /// </summary>
    [Theory]
    [InlineData("by type", false, 2)]
    [InlineData("by type", true, 2)]
    [InlineData("by index", false, 1)]
    [InlineData("queue", false, 3)]
    public void A_play_ends_with_what_it_waits_for(string how, bool loops, int seconds) => Fresh.App(host =>
    {
        var show = Tweener(AnimType.Show, Change() with { m_time = 2, m_needLoop = loops });
        var component = TestApp.Spawn(new UiTweenerComponent { m_tweeners = [show, Tweener(AnimType.Hide, Change())] });
        List<int> reports = [];
        component.PlayByType(AnimType.Show);

        if (how == "by type")
            component.PlayByType(AnimType.Hide, reports.Add);
        else if (how == "by index")
            component.PlayByIndex(1, reports.Add);
        else
            component.PlayQueue(reports.Add);
        // Checked 0.1 seconds before the expected end and 0.15 after it, so an end that is early
        // or late fails.
        host.StepSeconds(seconds - 0.1);
        Assert.Equal([1], reports);

        host.StepSeconds(0.25);
        Assert.Equal([1, -1], reports);
        // After its report a looping show goes on running; in the other cases it has ended or been
        // stopped.
        Assert.Equal(loops, show.IsPlaying);
    });

    [Fact]
    public void A_play_with_nothing_to_start_ends_inside_the_call() => Fresh.App(host =>
    {
        // A colour tween on an element without a graphic has nothing to change.
        var withoutGraphic = Tweener(AnimType.Hide, Change() with { m_tweenAnimType = TweenAnimType.Color });
        var component = TestApp.Spawn(new UiTweenerComponent { m_tweeners = [Tweener(AnimType.Show, Change()), withoutGraphic] });
        List<int> reports = [];
        component.PlayByIndex(0);
        host.StepSeconds(1.2);

        // The tweener has already run to its end, so this play reports start and end at once.
        component.PlayByIndex(0, reports.Add);
        component.PlayByType(AnimType.Hide, reports.Add);
        // An index outside the list throws and adds no report, which the four values below
        // confirm.
        Assert.Throws<ArgumentOutOfRangeException>(() => component.PlayByIndex(2, reports.Add));

        Assert.Equal([1, -1, 1, -1], reports);
    });

    [Fact]
    public void A_tween_killed_from_outside_does_not_hold_up_the_report() => Fresh.App(host =>
    {
        var change = Change();
        var component = TestApp.Spawn(new UiTweenerComponent { m_tweeners = [Tweener(AnimType.Show, change)] });
        List<int> reports = [];
        component.Play(reports.Add);

        // The tween would have run for a second; killed through its target, it must still count as
        // ended, so the report comes within 0.2 seconds.
        Tweens.Kill(change.Rect);
        host.StepSeconds(0.2);

        Assert.Equal([1, -1], reports);
    });

    /// <summary>
    /// The parts decide which kinds can run: without an image there is no colour to tween, and
    /// without a canvas group no alpha.
    /// </summary>
    static UiAnimTweenObj Change(params Component[] parts) =>
        new() { m_rect = new SceneObject("Element", new UiRect()).With(parts).Spawn().Rect, m_time = 1 };

    static UiTweener Tweener(AnimType type, params UiAnimTweenObj[] changes) =>
        TestApp.Spawn(new UiTweener { m_animType = type, m_animTweenObjs = [.. changes] });
}
