namespace Tessella.Publisher;

/// <summary>What the game starts the service with. A class, so that no generated text ever carries the key into a log.</summary>
public sealed class OmbrixConfig
{
    public string appKey { get; set; } = "";
}
