namespace Korvane.Core.Ui;

/// <summary>Toggles one numbered setting. The stored value is the truth; the button keeps no copy.</summary>
public class SettingsButton : ButtonControllerBase
{
    int m_settingsType = -1;

    public Sprite? m_onStateSprite { get; init; }
    public Sprite? m_offStateSprite { get; init; }

    string Key => FormattableString.Invariant($"Setting_{m_settingsType}");

    bool SettingState
    {
        get => Data.Get<bool>(Key);
        set
        {
            Data.Save(value, Key);
            SetGraphicState(value);
            CoreUiEvents.ChangeSettingsState(m_settingsType, value);
        }
    }

    /// <summary>Stores, shows and announces <paramref name="defaultState"/>, whatever was stored before.</summary>
    public void Init(int settingsType, bool defaultState)
    {
        m_settingsType = settingsType;
        SetState(defaultState);
        Init(() => SetState(!SettingState));
    }

    protected virtual void SetGraphicState(bool isOn)
    {
        var (on, off) = (m_onStateSprite, m_offStateSprite);
        if (on is null || off is null)
            Log.Warning($"No available one of state sprites OnStateSprite {on?.Name}, OffStateSprite {off?.Name}");
        else
            Image?.Sprite = isOn ? on : off;
    }

    void SetState(bool state) => SettingState = state;
}
