/*
 * Sets up a Pagination on start and logs each page turn. Init must come first, since
 * InitialisePages divides by the page size; 31 elements by 6 give last index 5.
 */
namespace UI.Pagination.Example;

/// <summary>Shows how a list drives a <see cref="Pagination"/>.</summary>
public sealed class PaginationExample : Component
{
    public required Pagination _pagination { get; init; }
    public int _itemsOnPage { get; init; } = 6;
    public int _elementsAmount { get; init; } = 31;

    protected override void OnStarted()
    {
        _pagination.Init(_itemsOnPage, _elementsAmount, UpdateElements);
        _pagination.InitialisePages();
    }

    void UpdateElements() => Log.Info($"current page is{_pagination.CurrentPage}");
}
