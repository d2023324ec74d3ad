/*
 * Checks how a rect's anchors are fitted to the device's safe area. The screen and safe area are
 * set on the host first, then RectOf spawns a fitter, which works out the anchors as it is spawned
 * or enabled, and the test reads them from the rect.
 */
using Korvane.Core.Ui;
using Korvane.ScreenshotMaker;

namespace Tessella.Tests;

public class SafeAreaTests
{
    /// <summary>
    /// With a screen of 1080 by 2000, a safe height of 1900 leaves a top margin of 100, or 0.05; a
    /// share of 0.5 halves it to 0.025, so the upper anchor is 0.975. Where no margin is left to
    /// keep out of, the anchors stay at 0.5.
    /// </summary>
    [Theory]
    [InlineData(new float[] { 0, 0, 1080, 1900 }, new float[] { 1, 1, 1, 1 }, new[] { 0, 0, 1, 0.95f })]
    [InlineData(new float[] { 0, 0, 1080, 1900 }, new[] { 1, 1, 1, 0.5f }, new[] { 0, 0, 1, 0.975f })]
    [InlineData(new float[] { 0, 60, 1080, 1940 }, new float[] { 1, 1, 1, 1 }, new[] { 0, 0.03f, 1, 1 })]
    [InlineData(new float[] { 108, 60, 756, 1840 }, new[] { 0.5f, 0, 1, 1 }, new[] { 0.05f, 0, 0.8f, 0.95f })]
    [InlineData(new float[] { 0, 0, 1080, 2000 }, new float[] { 1, 1, 1, 1 }, new[] { 0.5f, 0.5f, 0.5f, 0.5f })]
    [InlineData(new float[] { 108, 60, 756, 1840 }, new float[] { 0, 0, 0, 0 }, new[] { 0.5f, 0.5f, 0.5f, 0.5f })]
    public void The_anchors_keep_out_of_each_margin_by_its_share_or_stay_as_designed(float[] safe, float[] shares, float[] anchors) =>
        Fresh.App(host =>
        {
            host.Graphics.ScreenSize = new Vector2Int(1080, 2000);
            host.Device.SafeArea = new Rect(safe[0], safe[1], safe[2], safe[3]);
            host.Step();

            // Shares are listed as left, bottom, right, top, the same order as the expected
            // anchors.
            var rect = RectOf(new SafeArea
            {
                m_leftNotSafeAreaMultiplier = shares[0],
                m_bottomNotSafeAreaMultiplier = shares[1],
                m_rightNotSafeAreaMultiplier = shares[2],
                m_topNotSafeAreaMultiplier = shares[3],
            });

            Assert.Equal(anchors, (float[])[rect.AnchorMin.X, rect.AnchorMin.Y, rect.AnchorMax.X, rect.AnchorMax.Y]);
        });

    [Fact]
    public void A_new_safe_area_is_followed_only_when_enabled_again() => Fresh.App(host =>
    {
        var applier = new SafeAreaApplier();
        var rect = RectOf(applier);
        host.Device.SafeArea = new Rect(0, 96, 540, 864);
        host.Step();
        Assert.Equal(0.5f, rect.AnchorMin.Y);

        applier.Enabled = false;
        applier.Enabled = true;
        // The bottom margin is 96 of 960, hence 0.1; the step alone had left the anchor at 0.5.
        Assert.Equal(0.1f, rect.AnchorMin.Y);
    });

    static UiRect RectOf(SafeAreaFitter fitter) => new SceneObject("Content", new UiRect()).With(fitter).Spawn().Rect;
}
