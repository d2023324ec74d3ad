namespace UI.Pagination;

/// <summary>The icon of one page.</summary>
public abstract class PageIconBase : Component
{
    public int PageIndex { get; private set; }

    /// <param name="data">What the row's controller hands its icons to show the state with.</param>
    public abstract void SetSelected(bool selected, object data);

    public virtual void Init(int index) => PageIndex = index;
}
