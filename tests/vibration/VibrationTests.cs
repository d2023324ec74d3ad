/*
 * Checks which calls VibroManager and AndroidVibration make on a headless device that lists them
 * as text. BecomePhone sets the device's answers first, since the outcomes depend on the level and
 * on a vibrator being there. The tests of feedback then open the gate with ChangeState or leave it
 * closed, while AndroidVibration is also called directly. CallsOf empties the list before an
 * action, so that set-up calls don't count.
 */
using Tremlet;
using Tremlet.Demo;

namespace Tessella.Tests;

public class VibrationTests
{
    /// <summary>
    /// Each row gives the effect expected at level 26 and the arguments of the plain call at 25.
    /// The two are separate figures: Medium lasts 50 in its effect but 70 as a plain vibration.
    /// </summary>
    [Theory]
    [InlineData("Selection", "createOneShot(1, 1)", "1")]
    [InlineData("Light", "createOneShot(20, 30)", "20")]
    [InlineData("Medium", "createOneShot(50, 45)", "70")]
    [InlineData("Heavy", "createOneShot(80, 60)", "120")]
    [InlineData("Soft", "createOneShot(20, 20)", "20")]
    [InlineData("Rigid", "createOneShot(100, 60)", "100")]
    [InlineData("Success", "createWaveform([60, 255], [10, 40], -1)", "[60, 200], -1")]
    [InlineData("Warning", "createOneShot(130, 50)", "130")]
    [InlineData("Error", "createWaveform([60, 130, 60], [10, 150, 60], -1)", "[60, 130, 30], -1")]
    public void A_feedback_is_a_prepared_effect_from_level_26_and_a_plain_vibration_below(string feedback, string effect, string plain)
    {
        // Both sides of the boundary, each in an app of its own, so neither level's state reaches
        // the other.
        foreach (var (level, expected) in new[] { (26, effect), (25, plain) })
            AssertVibrates(level, feedback, expected);
    }

    [Theory]
    [InlineData(26)]
    [InlineData(25)]
    public void A_feedback_that_does_not_exist_is_out_of_range(int level) => Fresh.App(host =>
    {
        // The gate is opened first, so that a closed one can't swallow the request before its
        // value is looked at.
        BecomePhone(host, level);
        VibroManager.ChangeState(true);

        // The casts rely on 5 and 3 naming no member; a new member with such a value would break
        // this test.
        Assert.Throws<ArgumentOutOfRangeException>(() => VibroManager.Impact((ImpactFeedback)5));
        Assert.Throws<ArgumentOutOfRangeException>(() => VibroManager.Notification((NotificationFeedback)3));
    });

    [Fact]
    public void The_gate_starts_closed_and_follows_the_setting() => Fresh.App(host =>
    {
        BecomePhone(host, level: 26);
        VibroManager.Selection();
        Assert.Empty(host.Device.Calls);

        // Even a false setting looks up the service. This has to be checked before CallsOf, which
        // clears the list.
        VibroManager.ChangeState(false);
        Assert.Contains("getSystemService(vibrator)", host.Device.Calls);
        Assert.Empty(CallsOf(host, RequestOneOfEach));

        // Spawning a Vibrator opens the gate without a call to ChangeState here.
        TestApp.Spawn(new Vibrator());
        Assert.Equal(3, CallsOf(host, RequestOneOfEach).Count);

        VibroManager.ChangeState(false);
        Assert.Empty(CallsOf(host, RequestOneOfEach));
    });

    [Theory]
    [InlineData("hasVibrator")]
    [InlineData("getSystemService")]
    [InlineData("createWaveform")]
    public void A_phone_without_a_working_vibrator_keeps_the_gate_closed(string failing) => Fresh.App(host =>
    {
        BecomePhone(host, level: 26);
        // Overrides the working phone: hasVibrator answers false, the other two answer with an
        // exception.
        host.Device.Answers[failing] = failing == "hasVibrator" ? false : new MissingMemberException(failing);

        VibroManager.ChangeState(true);

        Assert.False(VibroManager.IsActive);
        Assert.False(AndroidVibration.IsSupportIntensityLevel);
        Assert.Empty(CallsOf(host, RequestOneOfEach));
    });

    [Theory]
    [InlineData(26, true, "vibrate(createOneShot(40, 9))", "vibrate(createWaveform([5, 6], [7, 8], 0))")]
    [InlineData(26, false, "vibrate(40)", "vibrate([5, 6], 0)")]
    [InlineData(25, true, "vibrate(40)", "vibrate([5, 6], 0)")]
    public void A_vibration_of_ones_own_needs_amplitude_control_to_be_an_effect(int level, bool control, string shot, string wave) =>
        Fresh.App(host =>
        {
            BecomePhone(host, level);
            host.Device.Answers["hasAmplitudeControl"] = control;

            // Only the last call counts, as others may come before it. Without amplitude control
            // the strength 9 is dropped, leaving vibrate(40).
            Assert.Equal(shot, CallsOf(host, () => AndroidVibration.CreateOneShot(40, 9))[^1]);
            Assert.Equal(wave, CallsOf(host, () => AndroidVibration.CreateWaveform([5, 6], [7, 8], 0))[^1]);
        });

    static void AssertVibrates(int level, string feedback, string expected) => Fresh.App(host =>
    {
        BecomePhone(host, level);
        VibroManager.ChangeState(true);

        Assert.Equal([$"vibrate({expected})"], CallsOf(host, () => Request(feedback)));
    });

    static void BecomePhone(HeadlessHost host, int level) =>
        (host.Device.Answers["SDK_INT"], host.Device.Answers["hasVibrator"]) = (level, true);

    /// <summary>
    /// Tries the impact names, then the notification names; any other text, even a misspelt one,
    /// becomes Selection.
    /// </summary>
    static void Request(string feedback)
    {
        if (Enum.TryParse(feedback, out ImpactFeedback impact))
            VibroManager.Impact(impact);
        else if (Enum.TryParse(feedback, out NotificationFeedback notification))
            VibroManager.Notification(notification);
        else
            VibroManager.Selection();
    }

    static void RequestOneOfEach() => Array.ForEach(["Selection", "Light", "Error"], Request);

    /// <summary>
    /// Returns the device's own list, so read it before the next call clears it.
    /// </summary>
    static List<string> CallsOf(HeadlessHost host, Action action)
    {
        host.Device.Calls.Clear();
        action();
        return host.Device.Calls;
    }
}
