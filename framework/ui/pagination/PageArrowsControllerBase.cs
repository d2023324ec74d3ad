/*
 * Passes clicks to the Pagination on the same object, then refreshes both buttons, because a page
 * turn there does not update them. Pagination calls CheckPageButtons itself after its page count
 * is set, which needs the reference taken in OnCreated.
 */
namespace UI.Pagination;

/// <summary>The "previous" and "next" buttons, each shown only while it leads somewhere.</summary>
public class PageArrowsControllerBase : Component
{
    public required Button _prevButton { get; init; }
    public required Button _nextButton { get; init; }

    protected Pagination Pagination { get; private set; } = null!;

    public virtual void CheckPageButtons()
    {
        // With a single page both buttons are hidden, even if the current page is not 0. With last
        // at 5, page 0 shows only "next" and page 5 only "previous".
        var (page, last) = (Pagination.CurrentPage, Pagination.MaxPageIndex);
        _prevButton.Object.Active = last != 0 && page != 0;
        _nextButton.Object.Active = last != 0 && page != last;
    }

    public virtual void SelectPreviousPage()
    {
        Pagination.SetPreviousPage();
        CheckPageButtons();
    }

    public virtual void SelectNextPage()
    {
        Pagination.SetNextPage();
        CheckPageButtons();
    }

    protected override void OnCreated() => Pagination = Object.Get<Pagination>();

    protected override void OnStarted()
    {
        _prevButton.Clicked += SelectPreviousPage;
        _nextButton.Clicked += SelectNextPage;
    }

    protected override void OnDestroyed()
    {
        _prevButton.RemoveClickListeners();
        _nextButton.RemoveClickListeners();
    }
}
