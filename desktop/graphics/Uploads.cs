using System.Runtime.InteropServices;

namespace Tessella.Desktop;

/// <summary>The graphics card's copies of things that never change: made when first drawn, freed when long unused.</summary>
sealed class Uploads<TSource, TCopy>(Func<TSource, TCopy> upload) where TSource : class where TCopy : class, IDisposable
{
    const int IdleFrames = 900;

    readonly Dictionary<TSource, (TCopy Copy, long UsedIn)> _copies = [];
    long _frame;

    public int Count => _copies.Count;

    public TCopy this[TSource source]
    {
        get
        {
            ref var entry = ref CollectionsMarshal.GetValueRefOrAddDefault(_copies, source, out var exists);
            entry = (exists ? entry.Copy : upload(source), _frame);
            return entry.Copy;
        }
    }

    public void EndFrame() => FreeUnusedSince(++_frame - IdleFrames);

    /// <summary>Keeps only what the last frame drew.</summary>
    public void Trim() => FreeUnusedSince(_frame - 1);

    void FreeUnusedSince(long frame)
    {
        foreach (var (source, (copy, usedIn)) in _copies)
        {
            if (usedIn < frame && _copies.Remove(source))
                copy.Dispose();
        }
    }
}
