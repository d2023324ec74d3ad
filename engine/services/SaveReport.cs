namespace Tessella.Engine;

/// <summary>
/// Reports the failed saves of one file: the first failure as an error, then nothing more until a save succeeds again,
/// so that a folder that stays shut or a disk that stays full does not add an error to the log with every save.
/// </summary>
public sealed class SaveReport
{
    bool _isFailing;

    /// <param name="what">The file, as the log names it.</param>
    public void Failed(string what, Exception error)
    {
        if (!_isFailing)
            Log.Error($"{what} could not be saved: {error.Message} Until a save of it succeeds, no further failure is logged.");
        _isFailing = true;
    }

    public void Saved(string what)
    {
        if (_isFailing)
            Log.Info($"{what} is saved again.");
        _isFailing = false;
    }
}
