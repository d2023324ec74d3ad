namespace Game.Flow;

/// <summary>Makes a button's action the reward of an advertisement; the button's name is the place.</summary>
public sealed class RewardButtonController : IButtonHandler, IButtonStatus
{
    public bool IsAllow(string? key) => key is not null && Ombrix.isRewardedAvailable(key);

    public void Handle(Action? action, object? args)
    {
        if (args is not string key || !IsAllow(key) || !Network.IsNetworkAvailable)
            return;

        Log.Info("Ads Event:\nShow reward with place key " + key);
        Ombrix.showRewarded(key, earned =>
        {
            if (earned)
                action?.Invoke();
        });
    }
}
