namespace Tessella.Publisher;

/// <summary>What publisher.json may hold beside the switches of <see cref="OmbrixGameConfig"/>.</summary>
public sealed class PublisherSettings
{
    public bool Banner { get; set; }
    public bool Interstitials { get; set; }

    /// <summary>Without an address, the page that ships with the game is opened.</summary>
    public string? PrivacyUrl { get; set; }

    /// <inheritdoc cref="PrivacyUrl"/>
    public string? SupportUrl { get; set; }
    public AppIdentity Android { get; set; } = new();
    public AppIdentity IPhone { get; set; } = new();
    public string PromotionKey { get; set; } = "";

    /// <summary>Who the game is on one platform. Never logged.</summary>
    public sealed class AppIdentity
    {
        public string AppKey { get; set; } = "";
        public string AppSecret { get; set; } = "";
        public string AppName { get; set; } = "";
        public string BundleId { get; set; } = "";
    }
}
