using System.Globalization;
using Korvane.Core.Ui;

namespace Korvane.ScreenshotMaker;

/// <summary>A developer's tool: on a key, it holds the game still and writes one PNG of the screen for each entry.</summary>
public sealed class ScreenShotMaker : Component
{
    public const int MaxNameLength = 39;

    int m_i;
    int m_stangeInt;

    /// <summary>Keeps the tool across scene loads, in a development build.</summary>
    public bool DontDestroy { get; init; } = true;
    public bool MakeScreenshotsForAllPlatforms { get; init; }
    public Key ScreenShotKey { get; init; } = Key.F1;
    public Key CurResScreenShotKey { get; init; } = Key.F1;

    /// <summary>Two keys that start a run when pressed together.</summary>
    public Key[] ScreenShotKeys { get; init; } = [Key.None, Key.None];
    public bool ScreenShotAnyKey { get; init; }
    public List<ScreenShotSize> ScreenShotSizes { get; init; } = [];

    /// <summary>How many frames to wait before each capture.</summary>
    public int frames { get; init; } = 30;
    public string? _ScreenShotPath { get; set; }

    static string DefaultFolder => App.DataFolder + "/~/ScreenShots";

    bool ChordPressed => ScreenShotKeys is [var first, var second] && (Completes(first, second) || Completes(second, first));

    public static string GetCorrectedName(string nameForCorrect) => nameForCorrect[..Math.Min(nameForCorrect.Length, MaxNameLength)];

    public IEnumerator<Wait> TakeScreenShots()
    {
        (m_i, m_stangeInt) = (0, 0);
        var timeTag = TimeTag();
        Time.CaptureFrameRate = int.MaxValue;
        while (NextEntry() is { } entry)
        {
            yield return Wait.EndOfFrame;
            for (; m_stangeInt < frames; m_stangeInt++)
                yield return Wait.NextFrame;

            Capture(entry, timeTag);
            if (frames > 0)
                yield return Wait.NextFrame;
            (m_i, m_stangeInt) = (m_i + 1, 0);
        }

        Time.CaptureFrameRate = 0;
    }

    /// <summary>Has nothing to add: every capture is at the current resolution.</summary>
    public IEnumerator<Wait> CurResTakeScreenShots()
    {
        yield break;
    }

    /// <summary>Where the folder cannot be made, a warning says so, and each run tries again.</summary>
    public void CreateScreenShotFolder()
    {
        _ScreenShotPath = DefaultFolder;
        TryMakeFolder();
    }

    /// <summary>Whether a run captures the entry.</summary>
    public bool NeedPassItem(ScreenShotSize curItem) => curItem.Enable
        && (MakeScreenshotsForAllPlatforms
            || curItem.EnabledPlatforms is []
            || curItem.EnabledPlatforms.Contains(App.Device.Platform));

    /// <summary>Has nothing to check: an entry's size only names its file.</summary>
    public void CheckForSizeWithAdd(ScreenShotSize curItem)
    {
    }

    /// <summary>Ties every entry that names no platform to this one.</summary>
    public void AddEmptyPlatformsToTarget(DevicePlatform platform)
    {
        foreach (var entry in ScreenShotSizes.Where(entry => entry.EnabledPlatforms is []))
        {
            entry.EnabledPlatforms.Add(platform);
            Log.Info($"Added to {entry.Name}");
        }
    }

    public void AddEmptyPlatformsToIphone() => AddEmptyPlatformsToTarget(DevicePlatform.IPhone);

    protected override void OnStarted()
    {
        if (DontDestroy && App.IsDevelopmentBuild)
            Object.KeepAcrossScenes();
    }

    protected override void OnUpdate()
    {
        if (Input.KeyPressed(ScreenShotKey))
            Run(TakeScreenShots());
        if (Input.KeyPressed(CurResScreenShotKey))
            Run(CurResTakeScreenShots());
        if (ChordPressed)
            Run(TakeScreenShots());
        if (ScreenShotAnyKey && Input.AnyKeyPressed)
            Run(TakeScreenShots());
    }

    // A run that is cut short must not leave the game standing still.
    protected override void OnDisabled() => Time.CaptureFrameRate = 0;

    static bool Completes(Key pressed, Key other) => Input.KeyPressed(pressed) && (Input.KeyHeld(other) || Input.KeyPressed(other));

    static string TimeTag() =>
        string.Concat(DateTime.Now.ToString(CultureInfo.CurrentCulture).Where(c => c is not ('/' or ':') && !char.IsWhiteSpace(c)));

    ScreenShotSize? NextEntry()
    {
        while (m_i < ScreenShotSizes.Count && !NeedPassItem(ScreenShotSizes[m_i]))
            m_i++;
        return ScreenShotSizes.ElementAtOrDefault(m_i);
    }

    void Capture(ScreenShotSize entry, string timeTag)
    {
        if (string.IsNullOrEmpty(_ScreenShotPath))
            _ScreenShotPath = DefaultFolder;
        if (!TryMakeFolder())
            return;

        var path = $"{_ScreenShotPath}/{entry.Name}_{entry.Size.X}x{entry.Size.Y}_{timeTag}.png";
        Log.Info(path);
        Screen.CaptureTo(path);
    }

    /// <summary>A developer's tool that cannot keep its pictures costs only the pictures, never the game.</summary>
    bool TryMakeFolder()
    {
        try
        {
            DataFolderGuard.Check();
            MakeFolder(_ScreenShotPath!);
            return true;
        }
        catch (Exception error) when (error is IOException or UnauthorizedAccessException)
        {
            Logger.Warning($"The folder for screenshots could not be made: {error.Message}");
            return false;
        }
    }

    /// <summary>
    /// Below the data folder, each folder on the way is made or found there itself, never through a link, and one that is
    /// made goes to the folder's owner, as all that the game makes there does.
    /// </summary>
    static void MakeFolder(string folder)
    {
        var data = Path.TrimEndingDirectorySeparator(Path.GetFullPath(App.DataFolder));
        var below = Path.GetRelativePath(data, Path.GetFullPath(folder));
        if (below.StartsWith("..", StringComparison.Ordinal) || Path.IsPathRooted(below))
        {
            Directory.CreateDirectory(folder);
            return;
        }

        foreach (var step in below.Split(Path.DirectorySeparatorChar, StringSplitOptions.RemoveEmptyEntries))
            DataFolders.Make(data = Path.Combine(data, step));
    }

    public sealed class ScreenShotSize
    {
        public string Name { get; init; } = "";
        public bool Enable { get; init; } = true;

        /// <summary>Only names the file.</summary>
        public Vector2 Size { get; init; }
        public bool UseSafeArea { get; init; }
        public Rect SafeAreaKoefficient { get; init; } = Rect.Unit;

        /// <summary>Empty for every platform.</summary>
        public List<DevicePlatform> EnabledPlatforms { get; init; } = [];
    }
}
