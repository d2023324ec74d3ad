namespace Tessella.Recipes;

public static partial class Ui
{
    // Tweeners for the animation events of panels and buttons. Each runs from fixed values, whatever came before.
    const float PressTime = 0.06f;
    const float ReleaseTime = 0.15f;
    const float PressShade = 0.16f;

    static readonly Curve QuadOut = new((0, 0), (1, 1, Ease.OutQuad));

    /// <summary>A surface that darkens as its button is pressed, and brightens again once it is let go.</summary>
    public static UiTweener[] ShadeWhenPressed(Graphic surface)
    {
        var (rest, held) = (surface.Color, Color.Lerp(surface.Color, Palette.Night.WithAlpha(surface.Color.A), PressShade));
        return
        [
            Tweener(AnimType.Pressed, Recolour(surface, rest, held, PressTime)),
            Tweener(AnimType.Normal, Recolour(surface, held, rest, ReleaseTime)),
        ];
    }

    /// <summary>A card that springs up, and, when the screen it lies on is given, fades in and out with it.</summary>
    public static UiTweener[] SpringUp(SceneObject card, CanvasGroup? screen = null)
    {
        var spring = Resize(card, 0.8f, 1, 0.3f, Ease.OutBack);
        if (screen is null)
            return [Tweener(AnimType.Show, spring)];

        // A leaving screen lets the pointer through to the controls beneath.
        return
        [
            Tweener(AnimType.Show, spring, Fade(screen, 0, 1, 0.2f)),
            Tweener(AnimType.Hide,
                Resize(card, 1, 0.88f, 0.2f, Ease.InQuad),
                Fade(screen, 1, 0, 0.2f) with { m_changeInteractable = true }),
        ];
    }

    static UiTweener Tweener(AnimType kind, params UiAnimTweenObj[] changes) =>
        new() { m_animType = kind, m_animTweenObjs = [.. changes] };

    static UiAnimTweenObj Recolour(Graphic surface, Color from, Color to, float time) => new()
    {
        m_tweenAnimType = UiTweener.TweenAnimType.Color,
        m_rect = surface.Object.Rect,
        m_startColor = from,
        m_endColor = to,
        m_time = time,
        m_animCurveType = QuadOut,
    };

    static UiAnimTweenObj Resize(SceneObject element, float from, float to, float time, Ease ease) => new()
    {
        m_tweenAnimType = UiTweener.TweenAnimType.Scale,
        m_rect = element.Rect,
        m_startValue = new Vector3(from),
        m_endValue = new Vector3(to),
        m_time = time,
        m_animCurveType = new((0, 0), (1, 1, ease)),
    };

    static UiAnimTweenObj Fade(CanvasGroup screen, float from, float to, float time) => new()
    {
        m_tweenAnimType = UiTweener.TweenAnimType.CanvasGroup,
        m_rect = screen.Object.Rect,
        m_startAlpha = from,
        m_endAlpha = to,
        m_time = time,
    };
}
