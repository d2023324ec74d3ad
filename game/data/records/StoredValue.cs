using System.Text.Json;

namespace Game.Data;

/// <summary>Reads stored preferences that may have been damaged or outlived their content.</summary>
public static class StoredValue
{
    /// <summary>An unreadable preference counts as absent, and gives the type's default.</summary>
    public static T? Get<T>(string key)
    {
        try
        {
            return DataStore.Get<T>(key);
        }
        catch (JsonException error)
        {
            Log.Warning($"The preference \"{key}\" is unreadable and counts as absent: {Printable.Of(error.Message)}");
            return default;
        }
    }

    /// <summary>A stored number below <paramref name="count"/>; one that is negative or too large starts afresh at 0.</summary>
    public static int Index(string key, int count)
    {
        var index = Get<int>(key);
        if (index == 0 || (index > 0 && index < count))
            return index;

        Log.Warning($"The preference \"{key}\" is out of range ({index}) and counts as absent.");
        return 0;
    }
}
