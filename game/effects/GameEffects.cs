/*
 * Turns game events into feedback for as long as the component is enabled. A selected block
 * arrives with its type and position, which choose the sound or particle effect, and an opened
 * advertisement cell gets a sound, an effect and a light haptic impact. Effects go through the
 * SpawnEffect that takes an id, which remembers the players still running so that StopBoardEffects
 * can end them when the menu opens.
 */
using Korvane.Core.Effects;

namespace Effects;

/// <summary>Answers moving blocks and opening cells with sounds, particles and haptics. It stands at the origin.</summary>
public sealed class GameEffects : Component
{
    /// <summary>What this board has set going, which must not fly on over the next one.</summary>
    readonly List<EffectPlayer> _played = [];

    public required EffectsConfig _effects { get; init; }

    public EffectPlayer? SpawnEffect(string id, Vector3 point)
    {
        var player = Preloader.EffectManager.PlayEffect(id, Transform, point, default(Quaternion));
        // Finished or destroyed players are dropped at each spawn, which keeps the list from
        // growing throughout a board.
        _played.RemoveAll(static played => !IsOn(played));
        // PlayEffect may give no player, and the Contains test keeps one that is already listed
        // from being added twice.
        if (player is not null && !_played.Contains(player))
            _played.Add(player);
        return player;
    }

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
                // A new block type must be given a case above, even if it has no effect, or
                // selecting such a block throws.
                throw new ArgumentOutOfRangeException(nameof(typePuzzleBlock), typePuzzleBlock, null);
        }
    }

    public void AdsBlockReward(Vector3 point)
    {
        SoundManager.Instance?.SoundAdsReward();
        SpawnEffect(_effects.AdsShowEffect, point);
        VibroManager.Impact(ImpactFeedback.Light);
    }

    /// <summary>Ends what the board that is going set going.</summary>
    public void StopBoardEffects()
    {
        // The running players are copied to a list first, so a change to _played during a Stop
        // could not break the loop.
        foreach (var player in _played.Where(IsOn).ToList())
            player.Stop();
        _played.Clear();
    }

    static bool IsOn(EffectPlayer player) => player is { Exists: true, IsPlaying: true };

    protected override void OnCreated() => Object.KeepAcrossScenes();

    /// <summary>
    /// Each subscription here needs its match in OnDisabled; otherwise a disabled component would
    /// still answer, and enabling it again would double the effects.
    /// </summary>
    protected override void OnEnabled()
    {
        ModeController.OnSwipeSelectBlock += SpawnEffect;
        UIEvents.AdsBlockReward += AdsBlockReward;
        UIEvents.MenuOpened += StopBoardEffects;
    }

    protected override void OnDisabled()
    {
        ModeController.OnSwipeSelectBlock -= SpawnEffect;
        UIEvents.AdsBlockReward -= AdsBlockReward;
        UIEvents.MenuOpened -= StopBoardEffects;
    }
}
