using Korvane.Core.Ui;

namespace Korvane.ScreenshotMaker;

/// <summary>The screenshot tool's twin of <see cref="SafeArea"/>.</summary>
public sealed class SafeAreaApplier : SafeAreaFitter
{
    public void ApplySafeAreaWithKoefficients(Rect safeArea) => FitInto(safeArea);
}
