namespace Tessella.Engine;

public enum LoopKind
{
    Restart,
    BackAndForth,

    /// <summary>Each pass sets out from where the last one ended.</summary>
    Incremental,
}
