namespace UI.Pagination;

/// <summary>The page state of a list. Its arrows and its row of icons are components on the same object.</summary>
public sealed class Pagination : Component
{
    Action? _onPageChanged;
    int _itemsOnPage;
    int _elementsAmount;
    int _currentPage;

    public required PageIconsControllerBase _pageIconsController { get; init; }
    public required PageArrowsControllerBase _pageArrowsControllerBase { get; init; }

    public int MaxPageIndex { get; private set; }

    /// <summary>Setting it marks the page's icon, but neither reports the change nor updates the arrows.</summary>
    public int CurrentPage
    {
        get => _currentPage;
        set
        {
            _currentPage = value;
            _pageIconsController.UpdatePages(value);
        }
    }

    public void Init(int itemsOnPage, int elementsAmount, Action? onPageChanged)
    {
        ArgumentOutOfRangeException.ThrowIfNegativeOrZero(itemsOnPage);
        (_itemsOnPage, _elementsAmount, _onPageChanged) = (itemsOnPage, elementsAmount, onPageChanged);
    }

    public void InitialisePages()
    {
        MaxPageIndex = GetPage(Math.Max(_elementsAmount - 1, 0));
        _pageIconsController.Init();
        _pageArrowsControllerBase.CheckPageButtons();
    }

    /// <summary>The page that an element is on.</summary>
    public int GetPage(int index) => index / _itemsOnPage;

    public void SetPreviousPage()
    {
        if (_currentPage > 0)
            TurnTo(_currentPage - 1);
    }

    public void SetNextPage()
    {
        if (_currentPage < MaxPageIndex)
            TurnTo(_currentPage + 1);
    }

    void TurnTo(int page)
    {
        CurrentPage = page;
        _onPageChanged?.Invoke();
    }
}
