using Korvane.Core.Effects;

namespace Effects;

/// <summary>Answers moving blocks and opening cells with sounds, particles and haptics. It stands at the origin.</summary>
public sealed class GameEffects : Component
{
    public required EffectsConfig _effects { get; init; }

    public EffectPlayer? SpawnEffect(string id, Vector3 point) =>
        Preloader.EffectManager.PlayEffect(id, Transform, point, default(Quaternion));

    public void SpawnEffect(TypePuzzleBlock typePuzzleBlock, Vector3 point)
    {
        switch (typePuzzleBlock)
        {
            case TypePuzzleBlock.None or TypePuzzleBlock.EmptyBlock or TypePuzzleBlock.EmptyAdsBlock:
                break;
            case TypePuzzleBlock.OneBlock or TypePuzzleBlock.TetrisBlock:
                SoundManager.Instance?.SoundMoveCube();
                break;
            case TypePuzzleBlock.AdditionalBlock:
                SpawnEffect(_effects.StoneEffect, point);
                SoundManager.Instance?.SoundMoveStone();
                break;
            case TypePuzzleBlock.LockedBlock:
                SpawnEffect(_effects.IceEffect, point);
                break;
            default:
                throw new ArgumentOutOfRangeException(nameof(typePuzzleBlock), typePuzzleBlock, null);
        }
    }

    public void AdsBlockReward(Vector3 point)
    {
        SoundManager.Instance?.SoundAdsReward();
        SpawnEffect(_effects.AdsShowEffect, point);
        VibroManager.Impact(ImpactFeedback.Light);
    }

    protected override void OnCreated() => Object.KeepAcrossScenes();

    protected override void OnEnabled()
    {
        ModeController.OnSwipeSelectBlock += SpawnEffect;
        UIEvents.AdsBlockReward += AdsBlockReward;
    }

    protected override void OnDisabled()
    {
        ModeController.OnSwipeSelectBlock -= SpawnEffect;
        UIEvents.AdsBlockReward -= AdsBlockReward;
    }
}
