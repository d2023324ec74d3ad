/*
 * Holds editable values and copies them out in three independent steps: general settings, sound
 * settings and the level. Changing a property here does nothing until the matching method is
 * called.
 */
namespace Game.Data;

/// <summary>A developer's tool that pushes chosen values into the persisted records.</summary>
public sealed class GameSettingsDefaultConfig : DataAsset
{
    const int ReadBackDelayMs = 200;

    public PuzzleController.TypeModeTouchController _modeTouch { get; set; }
    public bool _backgroundsActive { get; set; }
    public BlockType _blockType { get; set; }
    public bool _sound { get; set; } = true;
    public bool _music { get; set; } = true;
    public int _level { get; set; }
    public int _swipesToShowSkipButton { get; init; } = 10;

    public int SwipesToShowSkipButton => _swipesToShowSkipButton;

    public void SetSettings()
    {
        Settings.SetTouchMode(_modeTouch);
        Settings.SetBackgroundState(_backgroundsActive);
        Settings.SetBlockType(_blockType);
    }

    public void SetSoundSettings()
    {
        Settings.SetSound(_sound);
        Settings.SetMusic(_music);
    }

    /// <summary>
    /// Player clamps the number, counted from 0, so -3 is stored as 0 while _level still reads -3.
    /// </summary>
    public void SetLevel() => Player.SetLevel(_level);

    /// <summary>Shows what the settings really hold.</summary>
    public async Task Validate()
    {
        // After this wait the three general settings are overwritten from Settings; sound, music
        // and level are not read back.
        await Wait.Milliseconds(ReadBackDelayMs);
        (_modeTouch, _backgroundsActive, _blockType) = (Settings.ModeTouch, Settings.BackgroundsActive, Settings.BlockType);
    }
}
