namespace Tessella.Engine;

/// <summary>
/// A list that may change while it is walked, without allocating. A walk skips what is removed under it and does not
/// reach what is added.
/// </summary>
sealed class Roster<T> where T : class
{
    readonly List<T?> _slots = [];
    int _walks;
    bool _hasGaps;

    public void Add(T item) => _slots.Add(item);

    public void Remove(T item)
    {
        var index = _slots.LastIndexOf(item);
        if (index < 0)
            return;

        _slots[index] = null;
        _hasGaps = true;
        CloseGaps();
    }

    public Walk GetEnumerator()
    {
        _walks++;
        return new Walk(this, _slots.Count);
    }

    void CloseGaps()
    {
        if (_walks > 0 || !_hasGaps)
            return;

        _slots.RemoveAll(static slot => slot is null);
        _hasGaps = false;
    }

    public struct Walk(Roster<T> roster, int count) : IDisposable
    {
        int _index = -1;

        public readonly T Current => roster._slots[_index]!;

        public bool MoveNext()
        {
            while (++_index < count)
            {
                if (roster._slots[_index] is not null)
                    return true;
            }

            return false;
        }

        public readonly void Dispose()
        {
            roster._walks--;
            roster.CloseGaps();
        }
    }
}
