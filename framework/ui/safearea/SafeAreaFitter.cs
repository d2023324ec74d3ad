namespace Korvane.Core.Ui;

/// <summary>
/// Anchors its rectangle clear of notches and system bars whenever it is enabled. Each multiplier is the share of that
/// side's unsafe margin to keep out of.
/// </summary>
public abstract class SafeAreaFitter : Component
{
    Rect? m_lastAppliedSafeArea;

    public float m_leftNotSafeAreaMultiplier { get; init; } = 1;
    public float m_rightNotSafeAreaMultiplier { get; init; } = 1;
    public float m_topNotSafeAreaMultiplier { get; init; } = 1;
    public float m_bottomNotSafeAreaMultiplier { get; init; } = 1;

    public int ScreenWidth => Screen.Width;
    public int ScreenHeight => Screen.Height;

    /// <summary>Covers an area given in pixels. For the whole screen, the anchors stay as they were designed.</summary>
    public void ApplySafeArea(Rect area)
    {
        m_lastAppliedSafeArea ??= new Rect(Vector2.Zero, Screen.Size);
        if (!AreAlike(area, m_lastAppliedSafeArea.Value))
            ApplySafeArea(area.Min / Screen.Size, area.Max / Screen.Size);
    }

    public void ApplySafeArea(Vector2 anchorMin, Vector2 anchorMax) =>
        (Object.Rect.AnchorMin, Object.Rect.AnchorMax) = (anchorMin, anchorMax);

    protected override void OnEnabled() => FitInto(Screen.SafeArea);

    protected void FitInto(Rect safeArea)
    {
        var leftAndBottom = safeArea.Min * new Vector2(m_leftNotSafeAreaMultiplier, m_bottomNotSafeAreaMultiplier);
        var rightAndTop = (Screen.Size - safeArea.Max) * new Vector2(m_rightNotSafeAreaMultiplier, m_topNotSafeAreaMultiplier);
        ApplySafeArea(new Rect(leftAndBottom, Screen.Size - leftAndBottom - rightAndTop));
    }

    static bool AreAlike(Rect a, Rect b) =>
        AreAlike(a.X, b.X) && AreAlike(a.Y, b.Y) && AreAlike(a.Width, b.Width) && AreAlike(a.Height, b.Height);

    static bool AreAlike(float a, float b) =>
        MathF.Abs(a - b) < MathF.Max(1e-6f * MathF.Max(MathF.Abs(a), MathF.Abs(b)), float.Epsilon * 8);
}
