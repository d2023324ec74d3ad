namespace Tessella.Engine;

/// <summary>
/// A data asset that is loaded on demand. Loads are counted and each needs its own release, so a late release cannot
/// take away an asset that has been loaded again.
/// </summary>
public sealed class AssetReference<T>(string path) where T : DataAsset
{
    Task<T>? _load;
    int _holders;

    public string Path => path;

    /// <summary>None while it is not loaded.</summary>
    public T? Asset => _load is { IsCompletedSuccessfully: true } load ? load.Result : null;

    /// <summary>Takes at least a frame. A load that fails needs no release.</summary>
    public async Task<T> Load()
    {
        _holders++;
        var load = _load ??= Scheduler.InBackground(() => Content.Load<T>(path));
        try
        {
            if (load.IsCompleted)
                await Wait.NextFrame;
            return await load;
        }
        catch when (_load == load)
        {
            (_load, _holders) = (null, 0);
            throw;
        }
    }

    /// <summary>
    /// The last release lets the asset go, and with it the graphics card's copies of whatever the last frame did not draw:
    /// a level's picture or a theme's backdrop would otherwise stay there, and its pixels in memory, long after.
    /// </summary>
    public void Release()
    {
        if (_holders == 0 || --_holders > 0)
            return;
        _load = null;
        Content.UnloadUnused();
    }
}
