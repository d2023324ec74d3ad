/*
 * Plays the victory effect when OnPuzzleComplete is raised. Reveal awaits the level's config, sets
 * the starting look and then launches the fades, the clip's flight, the pulse and the confetti
 * side by side, without waiting for any to finish. FadeIn and FlyClip share Over, which turns
 * elapsed time into progress, and differ in what they do with it.
 */
namespace Game.Level;

/// <summary>Reveals the whole picture over a solved board: it fades in and pulses, a clip lands on it and confetti flies.</summary>
public sealed class PuzzleCompleteAnimation : Component
{
    /// <summary>
    /// Grows the picture by 5 percent, then returns it to its own size.
    /// </summary>
    static readonly ScaleConfig DefaultPulse = new() { upScale = 1.05f, downScale = 1 };

    public required MeshRenderer _finalTexture { get; init; }
    public required MeshRenderer _underlay { get; init; }
    public float _fadeTime { get; init; } = 0.5f;
    public float _scaleTimeUp { get; init; } = 0.2f;
    public float _scaleTimeDown { get; init; } = 0.14f;
    public float _startAlfa { get; init; } = 0.5f;
    public required SpriteRenderer _clip { get; init; }
    public required Transform _clipEndPosition { get; init; }
    public required Transform _clipStartPosition { get; init; }
    public float _clipMovementTime { get; init; } = 0.25f;
    public List<ParticleEmitter> _confetti { get; init; } = [];

    /// <summary>The pulse by board size; a size without an entry pulses gently.</summary>
    public List<ScaleConfig> _scaleConfigs { get; init; } = [];

    public void ShowFinalTexture() => Reveal().LogFailure();

    protected override void OnEnabled()
    {
        // Removing first keeps a second enabling from subscribing twice. The subscription outlasts
        // a disabling, since it is dropped on destruction.
        PuzzleController.OnPuzzleComplete -= ShowFinalTexture;
        PuzzleController.OnPuzzleComplete += ShowFinalTexture;
    }

    protected override void OnDestroyed() => PuzzleController.OnPuzzleComplete -= ShowFinalTexture;

    async Task Reveal()
    {
        var level = await Preloader.GameCollections.LevelsCollection.GetLevel(Player.Level).For(this);
        // Values written to a shared material stay after the reveal and show wherever it is used,
        // so the starting alfa is set again each time.
        var (picture, underlay) = (_finalTexture.SharedMaterial!, _underlay.SharedMaterial!);

        picture.Set(ShaderGlobal.Alfa, _startAlfa);
        underlay.Set(ShaderGlobal.Alfa, 1);
        _finalTexture.Object.Active = true;
        // Must come before FlyClip is called, which reads this position as its start.
        _clip.Transform.Position = _clipStartPosition.Position;

        // A duration of 0 skips the steps in Over and goes straight to 1, so the underlay stays at
        // full alfa while the picture fades.
        Run(FadeIn(underlay, 0));
        Run(FadeIn(picture, _fadeTime));
        Run(FlyClip());
        Pulse(PulseFor(level.PuzzleAreaDifficulty));
        _confetti.ForEach(emitter => emitter.Play());
    }

    /// <summary>
    /// Both counts must match. The explicit fallback matters: an all-zero ScaleConfig would shrink
    /// the picture to nothing.
    /// </summary>
    ScaleConfig PulseFor(PuzzleAreaDifficulty area) => _scaleConfigs.FirstOrDefault(
        pulse => pulse.multiplierX == area.CountRow && pulse.multiplierY == area.CountColumn, DefaultPulse);

    void Pulse(ScaleConfig pulse)
    {
        var picture = _finalTexture.Transform;
        // Both factors apply to the scale held before the pulse: from 2, the default pulse goes to
        // 2.1 and back to 2, not down from 2.1.
        var scale = picture.LocalScale;
        picture.TweenScale(scale * pulse.upScale, _scaleTimeUp)
            .Then(() => picture.TweenScale(scale * pulse.downScale, _scaleTimeDown));
    }

    IEnumerator<Wait> FadeIn(Material material, float duration)
    {
        yield return Wait.NextFrame;
        // Starts from _startAlfa, not 0: with 0.5, half the progress gives 0.75.
        foreach (var wait in Over(duration, progress => material.Set(ShaderGlobal.Alfa, float.Lerp(_startAlfa, 1, progress))))
            yield return wait;
    }

    IEnumerator<Wait> FlyClip()
    {
        // The start is fixed once, while the end is read at each step and may move during the
        // flight.
        var (clip, start) = (_clip.Transform, _clip.Transform.Position);
        return Over(_clipMovementTime, progress => clip.Position = Vector3.Lerp(start, _clipEndPosition.Position, progress))
            .GetEnumerator();
    }

    /// <summary>Shows the progress, from 0 to 1, at the end of each frame.</summary>
    static IEnumerable<Wait> Over(float duration, Action<float> show)
    {
        // With a duration of 0.5 and frames of 0.2 seconds, the steps show 0, 0.4 and 0.8. A
        // duration of 0 never enters the loop, so nothing is divided by it.
        for (var elapsed = 0f; elapsed < duration; elapsed += Time.Delta)
        {
            yield return Wait.EndOfFrame;
            show(elapsed / duration);
        }

        // The loop stops short of the end, so this call is what makes the effect land exactly on
        // its final value.
        show(1);
    }

    /// <summary>The pulse for boards of one size, as factors of the picture's scale before it.</summary>
    public readonly record struct ScaleConfig
    {
        public float upScale { get; init; }
        public float downScale { get; init; }

        /// <summary>The number of columns.</summary>
        public int multiplierX { get; init; }

        /// <summary>The number of rows.</summary>
        public int multiplierY { get; init; }
    }
}
