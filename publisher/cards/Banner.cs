using static Tessella.Publisher.Shapes;

namespace Tessella.Publisher;

/// <summary>The placeholder strip along the foot of the screen, below everything that the player works.</summary>
static class Banner
{
    const int Order = 90;
    const float RestingHeight = 72;

    static SceneObject? _shown;

    /// <summary>It slides in once and stays for the run.</summary>
    public static void Show()
    {
        if (_shown is not null)
            return;

        var strip = Slab("Strip", 760, 100, 36, Paper, Mist, depth: 10).At(0, -RestingHeight).Holding(
            Rounded("Badge", 96, 72, 24, Sun).At(-316, 0).Holding(Icon("video", 56, Bark)),
            Text("Advertisement placeholder", 44, Ink).At(50, 0));
        strip.Rect.AnchorMin = strip.Rect.AnchorMax = new Vector2(0.5f, 0);
        _shown = Layer("Banner", Order).Holding(strip).Spawn();
        strip.Rect.TweenAnchoredY(RestingHeight, 0.35f);
    }
}
