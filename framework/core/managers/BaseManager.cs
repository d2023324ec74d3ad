namespace Korvane.Core;

/// <summary>A part of the application that is initialised once, at start-up.</summary>
public abstract class BaseManager : DataAsset
{
    public abstract void Init();
}
