namespace Tessella.Bench;

/// <summary>A trial that runs when a row first needs it, and only once: its failure is kept for every row that needs it.</summary>
sealed class Pending<T>(Func<T> run)
{
    readonly Lazy<T> _result = new(run);

    /// <exception cref="TrialFailure">The trial failed.</exception>
    public T Result => _result.Value;

    /// <summary>Runs it now, so that trials meant to be measured side by side run side by side.</summary>
    public Pending<T> Begun()
    {
        try
        {
            _ = Result;
        }
        catch (TrialFailure)
        {
            // Kept, and told to the rows that need it.
        }

        return this;
    }
}
