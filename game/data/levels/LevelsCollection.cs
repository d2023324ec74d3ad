using System.Text.Json.Serialization;
using Tools;

namespace Data.Levels;

/// <summary>
/// The configured levels in their order, and after them, endlessly, levels from groups that come in a shuffled
/// order.
/// </summary>
public sealed class LevelsCollection : DataAsset
{
    const int GroupSize = 10;
    const string OrderKey = "LevelRandomIndexes";
    const string PositionKey = "CurrentRandomIndex";

    /// <summary>The last level's picture stays on screen for this many seconds into the next one's load.</summary>
    const float ReleaseDelay = 0.5f;

    /// <summary>
    /// The number of the loaded level, which tells a configured level from a random one at the same place in its list.
    /// </summary>
    int _activeConfigIndex = -1;
    PuzzleConfig? _activeConfig;
    AssetReference<PuzzleConfig>? _activeAssetReference;

    /// <summary>The stored order of the groups.</summary>
    public static List<int>? AvailableRandomIndexes
    {
        get => StoredValue.Get<List<int>>(OrderKey);
        set => DataStore.Save(value, OrderKey);
    }

    /// <summary>The stored position in that order.</summary>
    public static int CurrentRandomIndex
    {
        get => StoredValue.Get<int>(PositionKey);
        set => DataStore.Save(value, PositionKey);
    }

    public required BackgroundCollection BackgroundCollection { get; init; }
    public required HintsConfig HintsConfig { get; init; }
    public List<AssetReference<PuzzleConfig>> _puzzleLevels { get; init; } = [];
    public required List<GroupsConfig> _groups { get; init; }

    [JsonIgnore]
    public bool Loading { get; private set; }

    GroupsConfig ActiveGroup => _groups[AvailableRandomIndexes![CurrentRandomIndex]];

    /// <summary>Whether an order and a position are stored that fit these groups.</summary>
    bool HasOrder =>
        AvailableRandomIndexes is { } order
        && order.Order().SequenceEqual(Enumerable.Range(0, _groups.Count))
        && order.Count > (uint)CurrentRandomIndex;

    public static async Task DelayedRelease(AssetReference<PuzzleConfig>? reference, float seconds)
    {
        await Wait.Milliseconds((int)(seconds * 1000));
        reference?.Release();
    }

    /// <summary>The level, counted from 0. The one that is loaded already comes back without a wait.</summary>
    public Task<PuzzleConfig> GetLevel(int index) =>
        index < _puzzleLevels.Count ? GetLevelBeforeEndGame(index) : GetLevelAfterEndGame(index);

    public Task<PuzzleConfig> GetLevelBeforeEndGame(int index)
    {
        index %= _puzzleLevels.Count;
        return Activate(index, () => LoadFrom(_puzzleLevels, index));
    }

    public Task<PuzzleConfig> GetLevelAfterEndGame(int index) => Activate(index, () =>
    {
        if (!HasOrder)
            GenerateNewAvailableRandomIndexes();
        if (index % GroupSize >= ActiveGroup._levels.Count)
            TryIncrementCurrentRandomIndex();
        return LoadFrom(ActiveGroup._levels, index % GroupSize);
    });

    public PuzzleConfig? GetLevelUiData() => _activeConfig;

    /// <summary>Moves on to the next group, once the player is past the configured levels.</summary>
    public void TryIncrementCurrentRandomIndex()
    {
        if (Player.Level < _puzzleLevels.Count)
            return;

        if (!HasOrder)
        {
            GenerateNewAvailableRandomIndexes();
            return;
        }

        if (++CurrentRandomIndex >= _groups.Count)
            GenerateNewAvailableRandomIndexes();
        Log.Info($"IncrementGroupIndex, Current Group id is{ActiveGroup._id}");
    }

    public void GenerateNewAvailableRandomIndexes()
    {
        List<int> order = [.. Enumerable.Range(0, _groups.Count)];
        order.Shuffle();
        CurrentRandomIndex = 0;
        AvailableRandomIndexes = order;
        Log.Info($"Generate new Random Group, id of selected one is{_groups[order[0]]._id}");
    }

    /// <summary>Forgets the loaded level without releasing it.</summary>
    public void Reset() => (Loading, _activeConfig, _activeAssetReference, _activeConfigIndex) = (false, null, null, -1);

    protected override void Check()
    {
        Require(_puzzleLevels.TrueForAll(level => level is not null), nameof(_puzzleLevels), "Each entry must name a level.");
        Require(_groups.Count > 0, nameof(_groups), "It must hold at least one group.");
        Require(
            _groups.TrueForAll(group => group is { _levels.Count: > 0 } && group._levels.TrueForAll(level => level is not null)),
            nameof(_groups),
            "Each group must name its levels.");
    }

    async Task<PuzzleConfig> Activate(int level, Func<Task<PuzzleConfig>> load)
    {
        while (Loading)
            await Wait.NextFrame;
        if (_activeConfigIndex == level && _activeConfig is not null)
            return _activeConfig;

        DelayedRelease(_activeAssetReference, ReleaseDelay).LogFailure();
        (Loading, _activeAssetReference) = (true, null);
        try
        {
            var config = await load();

            // Whoever hears of the level goes on to ask for the icons of the next block's theme, which may still be on its way.
            await BackgroundCollection.WhenLoaded;
            (_activeConfig, _activeConfigIndex) = (config, level);
            UIGlobal.CreateSpriteFromLevel();
            UIEvents.InvokeLevelLoaded();
            return config;
        }
        finally
        {
            Loading = false;
        }
    }

    /// <summary>A broken level is logged and the next of its list stands in, so that one bad file does not end the game.</summary>
    async Task<PuzzleConfig> LoadFrom(List<AssetReference<PuzzleConfig>> levels, int index)
    {
        for (var skipped = 0; ; skipped++)
        {
            var reference = levels[(index + skipped) % levels.Count];
            try
            {
                var config = await reference.Load();
                _activeAssetReference = reference;
                return config;
            }
            catch (ContentException error) when (skipped < levels.Count - 1)
            {
                Log.Error(error);
            }
        }
    }

    public sealed class GroupsConfig
    {
        /// <summary>Only for the log.</summary>
        public int _id { get; init; }

        /// <summary>Ten of them: the last digit of a level's number picks one.</summary>
        public required List<AssetReference<PuzzleConfig>> _levels { get; init; }
    }
}
