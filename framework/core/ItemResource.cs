namespace Korvane.Core;

/// <summary>The path of a resource that is looked up when it is needed.</summary>
public sealed class ItemResource
{
    public string m_itemPath { get; init; } = "";

    public T? GetItem<T>() where T : class => m_itemPath.Length == 0 ? null : Resources.Find<T>(m_itemPath);
}
