namespace Korvane.Core.Ui;

/// <summary>Keeps a panel's content inside the safe part of the screen.</summary>
public sealed class SafeArea : SafeAreaFitter
{
    public void ApplySafeAreaWithCoefficients(Rect safeArea) => FitInto(safeArea);
}
