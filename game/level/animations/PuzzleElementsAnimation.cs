/*
 * Fades the parts of one block: cube, stone, advertisement cover, lock and the two texts. The
 * cube, stone and cover methods also set the texts, while the lock methods leave them alone.
 * Showing the stone, cover or lock uses a time of 0, and hiding a part takes _timeHideEnvironment.
 * The cube goes through a shared material, whereas the texts belong to this block, so they have to
 * be faded block by block.
 */
using Effects;

namespace Game.Level;

/// <summary>Fades a block's looks and numbers in and out. The cube's material is shared, so all cubes fade together.</summary>
public sealed class PuzzleElementsAnimation : Component
{
    public float _timeHideEnvironment { get; init; } = 0.4f;
    public float _timeShowEnvironment { get; init; } = 0.4f;
    public required Renderer _cubeRenderer { get; init; }
    public required Renderer _adsRenderer { get; init; }
    public required List<SpriteRenderer> _adsSpriteRenderers { get; init; }

    /// <summary>The look of a stone.</summary>
    public required Renderer _woodRenderer { get; init; }
    public required Renderer _lockedBlock { get; init; }
    public required WorldText _numberText { get; init; }
    public required WorldText _lockedText { get; init; }
    public float _lockedTextAlfa { get; init; } = 0.478f;

    /// <summary>The glints on a lock.</summary>
    public required CustomParticlePlayer _customParticlePlayer { get; init; }

    public void Show() => Fade(_cubeRenderer.SharedMaterial!, 1, _timeShowEnvironment);

    public void ShowInstant() => Fade(_cubeRenderer.SharedMaterial!, 1, 0);

    public void Hide() => Fade(_cubeRenderer.SharedMaterial!, 0, _timeHideEnvironment);

    public void ShowAds()
    {
        FadeCover(1, 0);
        // The number alone is brought back here; _lockedText keeps whatever alpha it had.
        _numberText.FadeTo(1, 0);
    }

    public void HideAds()
    {
        FadeCover(0, _timeHideEnvironment);
        SetTextFade(0, 0, _timeHideEnvironment);
    }

    public void ShowAdditionBlock() => Fade(_woodRenderer.OwnMaterial, 1, 0);

    public void HideStone() => Fade(_woodRenderer.OwnMaterial, 0, _timeHideEnvironment);

    public void ShowLockedBlock()
    {
        _lockedBlock.OwnMaterial.FadeTo(1, 0);
        _customParticlePlayer.Object.Active = true;
    }

    public void HideLockedBlock()
    {
        _lockedBlock.OwnMaterial.FadeTo(0, _timeHideEnvironment);
        _customParticlePlayer.Object.Active = false;
    }

    public void SetTextFade(float text, float locked, float time)
    {
        _numberText.FadeTo(text, time);
        _lockedText.FadeTo(locked, time);
    }

    void Fade(Material look, float alpha, float time)
    {
        look.FadeTo(alpha, time);
        // _lockedText peaks at _lockedTextAlfa rather than at 1: with the default, alpha 1 gives
        // 0.478 and alpha 0 gives 0.
        SetTextFade(alpha, alpha * _lockedTextAlfa, time);
    }

    void FadeCover(float alpha, float time)
    {
        foreach (var sprite in _adsSpriteRenderers)
            sprite.FadeTo(alpha, time);
        _adsRenderer.OwnMaterial.FadeTo(alpha, time);
    }
}
