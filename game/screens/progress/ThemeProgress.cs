namespace UI.MainUI;

/// <summary>A bar from this theme's icon to the next one's. It appears with the first level and stays for the run.</summary>
public abstract class ThemeProgress : Component
{
    Canvas _canvas = null!;

    public required Image _currentIcon { get; init; }
    public required Image _nextIcon { get; init; }

    protected static BackgroundCollection Backgrounds => Preloader.GameCollections.BackgroundCollection;

    public void InitIcons() => (_currentIcon.Sprite, _nextIcon.Sprite) = Backgrounds.GetProgressElements();

    public void UpdateElements()
    {
        _canvas.Camera = Camera.Main;
        InitIcons();
        ShowPlace(Backgrounds.GetProgressLevel(Player.Level));
        _canvas.Enabled = true;
    }

    /// <summary>Shows the loaded level's place among the levels of its theme, counted from 0.</summary>
    protected abstract void ShowPlace(int place);

    protected override void OnCreated()
    {
        _canvas = Object.Get<Canvas>();
        _canvas.Enabled = false;
        Object.KeepAcrossScenes();
    }

    protected override void OnEnabled() => UIEvents.LevelLoaded += UpdateElements;

    protected override void OnDisabled() => UIEvents.LevelLoaded -= UpdateElements;
}
