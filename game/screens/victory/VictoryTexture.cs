/*
 * Shows the solved picture on a card laid out for the level. Init comes before Play, since it
 * takes the sprite, the background colour and the layout from UIGlobal and the game collections.
 * Play then picks a clip by configuration and keeps the haptics going until that clip ends.
 */
using UI.Interfaces;

namespace UI.VictoryScreenAdditional;

/// <summary>The solved picture on its card.</summary>
public sealed class VictoryTexture : Component, IInitializable, IPlayable
{
    const int BorderedClip = 0;
    const int BorderlessClip = 1;
    const int PicturelessClip = 2;
    const float CentringDelay = 0.2f;
    const float CentringTime = 0.3f;

    public required Image _victoryImage { get; init; }
    public required Image _underlay { get; init; }
    public required UiRect _underlayRoot { get; init; }
    public required UiAnimationComponent _animation { get; init; }
    public required Image _pictureBackground { get; init; }

    /// <summary>Whether the card sets out from the level's offset instead of the centre.</summary>
    public bool _uiOffset { get; init; }

    /// <summary>
    /// The setting without an image is checked first, so it decides the clip whatever the border
    /// type is.
    /// </summary>
    static int ClipIndex =>
        Ombrix.gameConfig.IsWithoutImage ? PicturelessClip
        : Settings.BorderLocationType == BorderLocationType.Disabled ? BorderlessClip
        : BorderedClip;

    public void Init()
    {
        var backgrounds = Preloader.GameCollections.BackgroundCollection;
        _pictureBackground.Color = backgrounds.GetColorToPaintPictureBackground();
        // The index moves on only after the colour has been read, so the step affects later cards
        // and not this one.
        backgrounds.IncrementColorToPaintPictureBackgroundIndex();
        _victoryImage.Sprite = UIGlobal.CreatedSprite;
        LayOut(Preloader.GameCollections.LevelsCollection.GetLevelUiData()!.PuzzleAreaDifficulty);
    }

    public void Play(Action? onComplete = null)
    {
        var haptics = Run(Purr());
        // Purr loops without an end of its own, so this callback is what stops it. It does so
        // before the caller's onComplete runs.
        _animation.PlayByIndex(ClipIndex, () =>
        {
            haptics.Stop();
            onComplete?.Invoke();
        });
    }

    public void Hide() => _underlay.Object.Active = false;

    static IEnumerator<Wait> Purr()
    {
        while (true)
        {
            VibroManager.Selection();
            yield return Wait.EndOfFrame;
        }
    }

    void LayOut(PuzzleAreaDifficulty board)
    {
        _underlay.Rect.Size = board.UiImageSize;
        if (_uiOffset)
        {
            _underlay.Rect.AnchoredPosition = board.UiOffset;
            // The card rests at the level's offset for 0.2 seconds and then slides to zero in 0.3.
            _underlay.Rect.TweenAnchoredPosition(Vector2.Zero, CentringTime).After(CentringDelay);
        }

        _underlayRoot.LocalScale = board.UiScale;
    }
}
