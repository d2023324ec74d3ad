/*
 * Builds one icon per page from a template and passes selection changes on to the icons.
 * Pagination calls Init when its page count is set and UpdatePages when its current page is set.
 * Subclasses supply the data that the icons draw each state with, so both must agree on its type.
 */
using Korvane.Core.Extensions;

namespace UI.Pagination;

/// <summary>A row with an icon for each page, the current one marked.</summary>
public abstract class PageIconsControllerBase : Component
{
    Pagination _pagination = null!;

    /// <summary>The template whose root carries a <see cref="PageIconBase"/>.</summary>
    public required Template _pageIconTemplate { get; init; }
    public required UiRect _root { get; init; }
    public bool _showPageIconIfSinglePage { get; init; }

    public List<PageIconBase> PageIcons { get; } = [];

    public virtual void Init()
    {
        _root.Clear();
        PageIcons.Clear();
        // The old icons are already gone here, so a list that shrinks to one page ends with an
        // empty row.
        if (_pagination.MaxPageIndex == 0 && !_showPageIconIfSinglePage)
            return;

        for (var page = 0; page <= _pagination.MaxPageIndex; page++)
        {
            var icon = CreatePageIcon();
            icon.Init(page);
            PageIcons.Add(icon);
        }

        // New icons have no state yet, so the current page is marked at once.
        UpdatePages(_pagination.CurrentPage);
    }

    public virtual void UpdatePages(int currentPage)
    {
        foreach (var icon in PageIcons)
        {
            var selected = icon.PageIndex == currentPage;
            icon.SetSelected(selected, GetDataToUpdatePages(selected));
        }
    }

    protected virtual PageIconBase CreatePageIcon() => _pageIconTemplate().Spawn(_root).Get<PageIconBase>();

    protected abstract object GetDataToUpdatePages(bool selected);

    protected override void OnCreated() => _pagination = Object.Get<Pagination>();
}
