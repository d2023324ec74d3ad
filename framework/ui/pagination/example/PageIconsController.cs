/*
 * Gives the icons a Color as their data, which an icon such as PageIcon casts back from object.
 */
namespace UI.Pagination.Example;

/// <summary>Marks the current page by colour.</summary>
public sealed class PageIconsController : PageIconsControllerBase
{
    public required Color _activeColor { get; init; }
    public required Color _nonActiveColor { get; init; }

    protected override object GetDataToUpdatePages(bool selected) => selected ? _activeColor : _nonActiveColor;
}
