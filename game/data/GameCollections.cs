namespace Game.Data;

/// <summary>The way to the active levels collection, its themes and the victory phrases.</summary>
public sealed class GameCollections : Component
{
    public required List<LevelsCollection> _levelCollectionsData { get; init; }
    public required Phrases _phrases { get; init; }

    /// <summary>The one that the publisher's switch chooses; a switch that names none goes back to the first.</summary>
    public LevelsCollection LevelsCollection
    {
        get
        {
            var switches = Ombrix.gameConfig;
            if (switches.IndexCollection < 0 || switches.IndexCollection >= _levelCollectionsData.Count)
            {
                Log.Warning($"IndexCollection {switches.IndexCollection} names no levels collection; the first one is used.");
                switches.IndexCollection = 0;
            }

            return _levelCollectionsData[switches.IndexCollection];
        }
    }

    public BackgroundCollection BackgroundCollection => LevelsCollection.BackgroundCollection;
    public Phrases Phrases => _phrases;
}
