namespace Game.Board;

/// <summary>A palette for boards that show no picture.</summary>
public sealed class ColorCollection : DataAsset
{
    const string CounterKey = "LevelColorIndex";

    public AdditionalColorWithoutImage[] levelColors { get; init; } = [];

    /// <summary>The entry that comes next. It is kept between runs, and starts afresh where it does not fit the palette.</summary>
    public int ColorCounter
    {
        get => StoredValue.Index(CounterKey, levelColors.Length);
        set => DataStore.Save(value < levelColors.Length ? value : 0, CounterKey);
    }

    /// <summary>The entries in turn, round and round.</summary>
    public AdditionalColorWithoutImage GetColor() => levelColors[ColorCounter++];

    /// <summary>The face and side colours of plain blocks and of pieces.</summary>
    public readonly record struct AdditionalColorWithoutImage(
        Color BaseColor, Color BaseColorSide, Color TetrisColor, Color TetrisColorSide);
}
