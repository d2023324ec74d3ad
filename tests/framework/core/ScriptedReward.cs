using Korvane.Core.Ads;

namespace Tessella.Tests;

/// <summary>A rewarded advertisement that is ready when the test says, and closes when the test says.</summary>
sealed class ScriptedReward(Action? reward = null) : AdsReward(reward, "place")
{
    Action<bool>? _showing;

    public bool IsReady { get; set; }

    public override bool IsAllow() => IsReady;

    public void Close(bool watched) => _showing?.Invoke(watched);

    protected override void ShowRewardedVideo(string key, Action<bool> handler) => _showing = handler;
}
