/*
 * Drives a page row by taps and direct calls and checks it as a short picture, such as "<oOoooo>"
 * for the second of six pages. Open builds the arrows, the icon row and the example component on
 * one canvas and steps once, after which the row is ready to use. Look then lets time pass and
 * reads the state back from the scene.
 */
using UI.Pagination;
using UI.Pagination.Example;

namespace Tessella.Tests;

public class PaginationTests
{
    [Fact]
    public void The_arrows_and_icons_page_31_elements_by_6() => Fresh.App(host =>
    {
        var pages = Open(host, elements: 31);
        var arrows = pages._pageArrowsControllerBase;
        // 31 elements by 6 round up to six pages, the last holding one element; on the first page
        // the previous arrow is hidden.
        Assert.Equal("Oooooo>", Look(host, pages));

        host.Tap(arrows._nextButton.Object);
        Assert.Equal("<oOoooo>", Look(host, pages));

        for (var i = 0; i < 4; i++)
            host.Tap(arrows._nextButton.Object);
        // One tap and four more have reached index 5, the last page, so this call moves nothing
        // and logs nothing.
        pages.SetNextPage();
        Assert.Equal("<oooooO", Look(host, pages));

        host.Tap(arrows._prevButton.Object);
        Assert.Equal("<ooooOo>", Look(host, pages));

        // Assigning the page moves the mark without a log line, and the step back from index 0
        // changes nothing.
        pages.CurrentPage = 0;
        pages.SetPreviousPage();
        Assert.Equal("<Oooooo>", Look(host, pages));
        // Logged indexes start at zero: 1 from the first tap, 2 to 5 from the loop, and 4 from the
        // tap back.
        Assert.Equal("123454".Select(page => $"current page is{page}"), Logged.Infos);
    });

    [Theory]
    [InlineData(30, false, "Ooooo>")]
    [InlineData(7, true, "Oo>")]
    [InlineData(6, true, "O")]
    [InlineData(6, false, "")]
    [InlineData(0, false, "")]
    public void A_rebuilt_row_has_one_icon_for_each_page(int elements, bool showSingle, string look) => Fresh.App(host =>
    {
        var pages = Open(host, elements, showSingle);
        // Open has already built the row, so this second build must replace the icons; added ones
        // would double the count.
        pages.InitialisePages();

        Assert.Equal(look, Look(host, pages));
        Assert.Empty(Logged.Warnings);
    });

    static Pagination Open(HeadlessHost host, int elements, bool showSingle = false)
    {
        var row = new SceneObject("Row", new UiRect());
        var arrows = new PageArrowsControllerBase { _prevButton = new Button(), _nextButton = new Button() };
        var icons = new PageIconsController
        {
            _pageIconTemplate = Icon,
            _root = row.Rect,
            _showPageIconIfSinglePage = showSingle,
            _activeColor = Color.Black,
            _nonActiveColor = Color.Clear,
        };
        var pages = new Pagination { _pageIconsController = icons, _pageArrowsControllerBase = arrows };
        TestApp.SpawnCanvas(new SceneObject("Pages", new UiRect())
            .With(pages, icons, arrows, new PaginationExample { _pagination = pages, _elementsAmount = elements })
            .Holding(TestApp.Touchable(arrows._prevButton, x: -300), row, TestApp.Touchable(arrows._nextButton, x: 300)));
        host.Step();
        return pages;
    }

    static SceneObject Icon()
    {
        var image = new Image();
        return new SceneObject("Icon", new UiRect()).With(image, new PageIcon { _icon = image });
    }

    /// <summary>The arrows that are shown, around an "O" for the marked icon and an "o" for each other.</summary>
    static string Look(HeadlessHost host, Pagination pages)
    {
        host.StepSeconds(0.25);
        var arrows = pages._pageArrowsControllerBase;
        var icons = pages.Object.FindBelow<PageIcon>().Select(icon => icon._icon.Color == Color.Black ? 'O' : 'o');
        return $"{(arrows._prevButton.IsRunning ? "<" : "")}{string.Concat(icons)}{(arrows._nextButton.IsRunning ? ">" : "")}";
    }
}
