namespace UI.VictoryScreenAdditional;

/// <summary>Lets a clip announce that the card has covered the board.</summary>
public sealed class AnimationEvent : Component
{
    public void InvokeAnimationEventAlfa() => UIEvents.InvokeCompleteFadeVictoryAnimation();
}
