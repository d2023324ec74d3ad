/*
 * Keeps one settings record in memory and writes it to its file through the RecordFile store. The
 * record is loaded on the first read of a property or in Init, and becomes a set of defaults when
 * the store has none to give. Setters go through Change, which alters the record and saves it at
 * once, while toggles arrive through an event as a number and a state and end in the same Save.
 * Init should run once, since each call subscribes to that event again.
 */
using TouchMode = Game.Level.PuzzleController.TypeModeTouchController;

namespace Game.Data;

/// <summary>The player's and the debug panel's settings, saved after every change.</summary>
public static class Settings
{
    static readonly RecordFile<SettingsInfo> Store = new("Settings", IsSound);
    static SettingsInfo? _info;

    /// <summary>The numbers of the settings toggles.</summary>
    public enum SettingsType
    {
        /// <summary>
        /// The event carries these as plain numbers, Sound 0, Music 1 and Vibration 2, so
        /// reordering them would make a toggle change another setting.
        /// </summary>
        Sound,
        Music,
        Vibration,
    }

    /// <summary>The application's version as of the last <see cref="UpdateVersion"/>.</summary>
    public static string Version => Info._version;
    public static string PreviousVersion => Info._previousVersion;
    public static bool Sound => Info._sound;
    public static bool Music => Info._music;
    public static bool Vibration => Info._vibration;
    public static bool MuteAudio => Info._muteAudio;
    public static BlockType BlockType => Info._blockType;
    public static bool BackgroundsActive => Info._backsEnabled;
    public static BorderLocationType BorderLocationType => Info._borderLocationType;
    public static Area.AreaType AreaType => Info._areaType;
    public static TouchMode ModeTouch => Info._modeTouch;

    static SettingsInfo Info => _info ??= Load();

    public static void Init()
    {
        DataStore.InstallDefaults(RecordJson.Default);
        // A record read before start-up came here is kept: its file may have been set aside since.
        _info ??= Load();
        // Writes the record even if nothing changed, so that defaults taken in place of a missing
        // or rejected file are stored too.
        Save();
        CoreUiEvents.OnSettingsChanged += OnSettingsChanged;
    }

    public static void SetSound(bool state) => Change(info => info._sound = state);

    public static void SetMusic(bool state) => Change(info => info._music = state);

    public static void SetTouchMode(TouchMode mode) => Change(info => info._modeTouch = mode);

    public static void SetBackgroundState(bool state) => Change(info => info._backsEnabled = state);

    public static void SetBlockType(BlockType type) => Change(info => info._blockType = type);

    public static void SetBorderLocationMode(BorderLocationType type) => Change(info => info._borderLocationType = type);

    public static void SetAreaType(Area.AreaType type) => Change(info => info._areaType = type);

    public static void SwitchBackgroundState()
    {
        SetBackgroundState(!BackgroundsActive);
        DebugUIEvents.InvokeChangeBackgroundState();
    }

    /// <summary>
    /// The right-hand tuple is read before either assignment, so the old version survives: a stored
    /// "1.1" under application version "1.2" becomes previous "1.1" and current "1.2".
    /// </summary>
    public static void UpdateVersion() => Change(info => (info._previousVersion, info._version) = (info._version, App.Version));

    public static void DoneUpdateVersionSettings() => Change(info => info._previousVersion = "");

    public static void Clear()
    {
        _info = new SettingsInfo();
        Save();
    }

    public static void Save() => Store.Save(Info);

    public static void OnSettingsChanged(int setting, bool state)
    {
        switch ((SettingsType)setting)
        {
            case SettingsType.Sound:
                Info._sound = state;
                break;
            case SettingsType.Music:
                Info._music = state;
                break;
            case SettingsType.Vibration:
                Info._vibration = state;
                VibroManager.ChangeState(state);
                break;
            default:
                // An unknown number, such as 3, alters no setting, but the record is still saved
                // below.
                Logger.Error($"parameter : {setting}", "Settings exception");
                break;
        }

        Save();
    }

    static SettingsInfo Load() => Store.Load() ?? new SettingsInfo();

    static void Change(Action<SettingsInfo> change)
    {
        change(Info);
        Save();
    }

    /// <summary>
    /// One failed check makes RecordFile reject the whole record, so every setting returns to its
    /// default. JSON can put null into the strings and undefined numbers into the enums, whereas a
    /// bool has no value out of range.
    /// </summary>
    static bool IsSound(SettingsInfo info) =>
        info is { _version: not null, _previousVersion: not null }
        && Enum.IsDefined(info._borderLocationType)
        && Enum.IsDefined(info._areaType)
        && Enum.IsDefined(info._modeTouch)
        && Enum.IsDefined(info._blockType);

    /// <summary>
    /// The initialisers serve both a new record and a property that the file lacks.
    /// </summary>
    public sealed class SettingsInfo
    {
        /// <summary>
        /// A new record carries the running version, so Preloader.CheckVersions sees no change on a
        /// first run.
        /// </summary>
        public string _version { get; set; } = App.Version;
        public string _previousVersion { get; set; } = "";
        public bool _sound { get; set; } = true;
        public bool _music { get; set; } = true;
        public bool _vibration { get; set; }
        public bool _backsEnabled { get; set; } = true;
        public BorderLocationType _borderLocationType { get; set; } = BorderLocationType.Disabled;
        public Area.AreaType _areaType { get; set; } = Area.AreaType.AutoGeneration;
        public TouchMode _modeTouch { get; set; } = TouchMode.Swipe;
        public BlockType _blockType { get; set; } = BlockType.Smooth;
        public bool _muteAudio { get; set; }
    }
}
