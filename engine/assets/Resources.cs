namespace Tessella.Engine;

/// <summary>Templates and data assets that the application has filed under a path; see <see cref="AppDefinition.Resources"/>.</summary>
public static class Resources
{
    /// <summary>None if nothing is filed there, or something of another type.</summary>
    public static T? Find<T>(string path) where T : class => App.Definition.Resources.GetValueOrDefault(path) as T;

    /// <summary>Everything of the type whose path starts with the folder.</summary>
    public static List<T> FindAll<T>(string folder) =>
    [
        .. App.Definition.Resources
            .Where(entry => entry.Key.StartsWith(folder, StringComparison.Ordinal))
            .Select(entry => entry.Value)
            .OfType<T>(),
    ];

    public static ResourceRequest Request(string path) => new(path);
}
