namespace Korvane.Core.Ads;

public interface IAdsHandler
{
    /// <summary>Whether a showing has started; its outcome comes later.</summary>
    bool TryShowAd();

    /// <summary>Whether an advertisement could be shown now.</summary>
    bool IsAllow();
}
