/*
 * Paints the platform's mesh with a theme's material and decides whether it receives shadows. Both
 * are set at start; from then on the background events repaint it while the component is enabled.
 * The shadow setting follows the border style, and no event handler here revisits it.
 */
namespace Game;

/// <summary>The platform under the board, which shows the current theme.</summary>
public sealed class Floor : Component
{
    public required MeshRenderer _meshRenderer { get; init; }

    /// <summary>The current theme's surface, or the default theme's while backgrounds are off; none while it loads.</summary>
    public static Material? ThemeMaterial
    {
        get
        {
            var themes = Preloader.GameCollections.BackgroundCollection;
            return (Settings.BackgroundsActive ? themes.CurrentConfig : themes._defaultConfig)?.PlatformMaterial;
        }
    }

    /// <summary>
    /// With backgrounds off this leaves the renderer as it is, so the default theme's material
    /// arrives only through ChangeBackgroundState.
    /// </summary>
    public void InitBackground()
    {
        if (Settings.BackgroundsActive)
            ChangeBackgroundState();
    }

    public void ChangeBackgroundState()
    {
        // While the theme loads there is no material, and the platform keeps the one it has.
        if (ThemeMaterial is { } material)
            SetMaterial(material);
    }

    public void SetMaterial(Material material) => _meshRenderer.SharedMaterial = material;

    public void InitReceiveShadows() => _meshRenderer.ReceivesShadows = Settings.BorderLocationType switch
    {
        BorderLocationType.Outside => true,
        BorderLocationType.Disabled or BorderLocationType.Under => false,
        var other => throw new ArgumentOutOfRangeException(nameof(Settings.BorderLocationType), other, null),
    };

    protected override void OnStarted()
    {
        InitBackground();
        InitReceiveShadows();
    }

    protected override void OnEnabled()
    {
        // OnDisabled must remove the same pairs, or enabling again would run a handler twice.
        UIEvents.ChangeBackground += InitBackground;
        UIEvents.ResetBackground += ChangeBackgroundState;
        DebugUIEvents.ChangeBackgroundState += ChangeBackgroundState;
    }

    protected override void OnDisabled()
    {
        UIEvents.ChangeBackground -= InitBackground;
        UIEvents.ResetBackground -= ChangeBackgroundState;
        DebugUIEvents.ChangeBackgroundState -= ChangeBackgroundState;
    }
}
