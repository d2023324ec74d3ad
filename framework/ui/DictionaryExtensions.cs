using System.Diagnostics.CodeAnalysis;

namespace Korvane.Core.Ui;

public static class DictionaryExtensions
{
    public static void AddOrUpdate<TKey, TValue>(this IDictionary<TKey, TValue> dictionary, TKey key, TValue value) =>
        dictionary[key] = value;

    public static TValue AddOrUpdate<TKey, TValue>(
        this IDictionary<TKey, TValue> dictionary,
        TKey key,
        Func<TKey, TValue> addValueFactory,
        Func<TKey, TValue, TValue> updateValueFactory) =>
        dictionary[key] = dictionary.TryGetValue(key, out var old) ? updateValueFactory(key, old) : addValueFactory(key);

    /// <summary>Adds the entries whose keys are new; the others keep their values.</summary>
    public static void AddRange<TKey, TValue>(this IDictionary<TKey, TValue> source, IDictionary<TKey, TValue>? collection)
    {
        foreach (var (key, value) in collection ?? throw new ArgumentNullException(nameof(collection), "Collection is null"))
            source.TryAdd(key, value);
    }

    /// <summary>Whether the key is there with one of the values.</summary>
    public static bool ContainsKeyWithValue<TKey, TValue>(this IDictionary<TKey, TValue>? self, TKey? key, params TValue[]? values) =>
        self is not null && key is not null && values is not null && self.TryGetValue(key, out var stored) && values.Contains(stored);

    /// <summary>Locks the dictionary itself, also while the factory runs.</summary>
    public static TValue GetOrAddThreadSafe<TKey, TValue>(this IDictionary<TKey, TValue> self, TKey key, Func<TKey, TValue> factory)
    {
        lock (self)
            return self.TryGetValue(key, out var stored) ? stored : self[key] = factory(key);
    }

    public static TValue GetOrDefault<TKey, TValue>(this IDictionary<TKey, TValue> values, TKey key, TValue defaultValue) =>
        values.TryGetValue(key, out var stored) ? stored : defaultValue;

    // On the class: on the interface, every call would be ambiguous with the standard library's method of this name.
    [return: NotNullIfNotNull(nameof(ifNotFound))]
    public static TValue? GetValueOrDefault<TKey, TValue>(this Dictionary<TKey, TValue> self, TKey key, TValue? ifNotFound = default)
        where TKey : notnull =>
        self.TryGetValue(key, out var stored) ? stored : ifNotFound;

    public static bool TryAdd<TKey, TValue>(this IDictionary<TKey, TValue>? dictionary, TKey key, TValue value) =>
        dictionary is not null && CollectionExtensions.TryAdd(dictionary, key, value);

    public static bool TryRemove<TKey, TValue>(
        this IDictionary<TKey, TValue> dictionary, TKey key, [MaybeNullWhen(false)] out TValue value) =>
        dictionary.Remove(key, out value);

    /// <summary>Removes the entry only if its value matches too.</summary>
    public static bool TryRemove<TKey, TValue>(this ICollection<KeyValuePair<TKey, TValue>> source, TKey key, TValue value) =>
        source.Remove(KeyValuePair.Create(key, value));

    public static object? TryGet(this IDictionary<string, object> values, string key) =>
        values.TryGetValue(key, out var stored) ? stored : null;
}
