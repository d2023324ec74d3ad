namespace Tessella.Publisher;

/// <summary>What publisher.json may hold beside the switches of <see cref="OmbrixGameConfig"/>.</summary>
public sealed class PublisherSettings
{
    public bool Banner { get; init; }
    public bool Interstitials { get; init; }

    /// <summary>Without an address, the page that ships with the game is opened.</summary>
    public string? PrivacyUrl { get; init; }

    /// <inheritdoc cref="PrivacyUrl"/>
    public string? SupportUrl { get; init; }
    public AppIdentity Android { get; init; } = new();
    public AppIdentity IPhone { get; init; } = new();
    public string PromotionKey { get; init; } = "";

    /// <summary>Who the game is on one platform. Never logged.</summary>
    public sealed class AppIdentity
    {
        public string AppKey { get; init; } = "";
        public string AppSecret { get; init; } = "";
        public string AppName { get; init; } = "";
        public string BundleId { get; init; } = "";
    }
}
