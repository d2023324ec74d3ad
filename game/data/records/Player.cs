namespace Game.Data;

/// <summary>The player's progress, saved after every change.</summary>
public static class Player
{
    /// <summary>The highest level whose number, counted from 1, can still be shown.</summary>
    public const int LastLevel = int.MaxValue - 1;

    // Mirrors of the record, from which progress is recovered when its file is unreadable.
    const string LevelKey = "Level";
    const string TutorialKey = "Tutorial";

    static readonly RecordFile<PlayerInfo> Store = new("Player", static info => info._level is >= 0 and <= LastLevel);
    static PlayerInfo? _info;

    /// <summary>The current level, counted from 0.</summary>
    public static int Level => Info._level;
    public static bool TutorialCompleted => Info._tutorial;

    /// <summary>The player has rated the game or declined to; only then may the banner and interstitials show.</summary>
    public static bool RateUs => Info._rateUs;

    static PlayerInfo Info => _info ??= Load();

    public static void Init()
    {
        DataStore.InstallDefaults(RecordJson.Default);
        // A record read before start-up came here is kept: its file may have been set aside since.
        _info ??= Load();
        if (!Store.Exists)
            Save();
    }

    /// <summary>Play goes on only when the level changes, so the last two levels take turns.</summary>
    public static void IncrementLevel() => MoveTo(Level == LastLevel ? LastLevel - 1 : Level + 1);

    public static void DecrementLevel() => MoveTo(Level - 1);

    public static void SetLevel(int level)
    {
        Info._level = Math.Clamp(level, 0, LastLevel);
        Save();
    }

    public static void CompleteTutorial() => SetTutorial(true);

    public static void ResetTutorial() => SetTutorial(false);

    public static void CompleteRateUs()
    {
        Ombrix.showCustomRateAppPopup(0);
        Info._rateUs = true;
        Save();
    }

    public static void Clear()
    {
        _info = new PlayerInfo();
        Save();
    }

    public static void Save() => Store.Save(Info);

    static PlayerInfo Load() => Store.Exists ? Store.Load() ?? FromPreferences() : new PlayerInfo();

    static PlayerInfo FromPreferences() =>
        new() { _level = StoredValue.Index(LevelKey, LastLevel + 1), _tutorial = StoredValue.Get<bool>(TutorialKey) };

    static void MoveTo(int level)
    {
        SetLevel(level);
        DataStore.Save(Level, LevelKey);
    }

    static void SetTutorial(bool completed)
    {
        Info._tutorial = completed;
        DataStore.Save(completed, TutorialKey);
        Save();
    }

    public sealed class PlayerInfo
    {
        public int _level { get; set; }
        public bool _tutorial { get; set; }
        public bool _rateUs { get; set; }
    }
}
