using System.Runtime.InteropServices;

namespace Tessella.Desktop;

/// <summary>
/// The graphics card's copies of things that change seldom: made when first drawn, made anew in place when their source's
/// version moves on, and freed when long unused. A copy never outlives its version, so pixels made for an old window
/// size are let go as soon as the new ones are drawn.
/// </summary>
sealed class Uploads<TSource, TCopy>(Func<TSource, TCopy> upload, Func<TSource, int>? versionOf = null)
    where TSource : class where TCopy : class, IDisposable
{
    const int IdleFrames = 900;

    readonly Dictionary<TSource, (TCopy Copy, int Version, long UsedIn)> _copies = [];
    long _frame;

    public int Count => _copies.Count;

    public TCopy this[TSource source]
    {
        get
        {
            var version = versionOf?.Invoke(source) ?? 0;
            ref var entry = ref CollectionsMarshal.GetValueRefOrAddDefault(_copies, source, out var exists);
            if (exists && entry.Version != version)
            {
                entry.Copy.Dispose();
                exists = false;
            }

            entry = (exists ? entry.Copy : upload(source), version, _frame);
            return entry.Copy;
        }
    }

    public void EndFrame() => FreeUnusedSince(++_frame - IdleFrames);

    /// <summary>Keeps only what the last frame drew.</summary>
    public void Trim() => FreeUnusedSince(_frame - 1);

    void FreeUnusedSince(long frame)
    {
        foreach (var (source, (copy, _, usedIn)) in _copies)
        {
            if (usedIn < frame && _copies.Remove(source))
                copy.Dispose();
        }
    }
}
