/*
 * Checks the sound, particle and composite players by stepping a headless app and reading volume,
 * IsPlaying and EndEffect. Hum and Fountain build looping effects without linking the players to
 * their sources, and Spawn runs Validate on each player before the object enters the scene. Both
 * effects loop, so they go on until a test fades them.
 */
using Korvane.Core.Effects;

namespace Tessella.Tests;

public class EffectPlayerTests
{
    [Fact]
    public void A_sound_fades_to_silence_and_stops_unless_told_to_play_on() => Fresh.App(host =>
    {
        var player = Spawn(Hum()).Get<AudioPlayer>();
        player.Play(null, default, default);

        player.Fade();
        host.StepSeconds(0.75);
        // A fade from full volume takes 1.5 s: after 0.75 s, 1 - 0.75 / 1.5 = 0.5.
        Assert.Equal(0.5, player.m_audioSource.Volume, tolerance: 0.01);

        // A new fade takes over from the running one at its present volume, here rising from 0.5
        // to 0.8.
        player.Fade(toVolume: 0.8f, withStop: false);
        host.StepSeconds(2);
        Assert.Equal((0.8f, true), (player.m_audioSource.Volume, player.IsPlaying));

        player.Fade();
        host.StepSeconds(1.6);
        Assert.Equal((0, false), (player.m_audioSource.Volume, player.IsPlaying));

        // Playing again has to undo the fade, or the sound would start at volume 0.
        player.Play(null, default, default);
        Assert.Equal(1, player.m_audioSource.Volume);
    });

    // Two frames of a second each: the game's clock, which caps a frame, moves on by only 0.2 s.
    [Theory]
    [InlineData(false, 0.87f, true)]
    [InlineData(true, 0, false)]
    public void A_sound_fades_by_the_clock_that_it_is_told_to(bool realTime, float volume, bool isPlaying) => Fresh.App(host =>
    {
        var player = Spawn(Hum(fadesInRealTime: realTime)).Get<AudioPlayer>();
        player.Play(null, default, default);

        player.Fade();
        host.Step(2, frameTime: 1);

        // On the game's clock 0.2 s of the 1.5 s fade have passed, so 1 - 0.2 / 1.5 is about 0.87.
        // In real time 2 s have passed, the fade is over and the sound has stopped.
        Assert.Equal(volume, player.m_audioSource.Volume, tolerance: 0.01);
        Assert.Equal(isPlaying, player.IsPlaying);
    });

    [Fact]
    public void A_sound_counts_as_playing_while_its_clip_loads() => Fresh.App(_ =>
    {
        var source = new AudioSource { Clip = AudioClip.LoadInBackground(AnySound()) };
        var player = Spawn(new SceneObject("Late").With(source, new AudioPlayer())).Get<AudioPlayer>();

        player.Play(null, default, default);

        // No frame has been stepped, so the source has not begun. The player must still report
        // playing, or a caller would take the effect for finished.
        Assert.Equal((false, true), (source.IsPlaying, player.IsPlaying));
    });

    [Fact]
    public void Fading_particles_play_out_and_then_end_the_effect_once() => Fresh.App(host =>
    {
        var player = Spawn(Fountain()).Get<ParticlePlayer>();
        var ends = 0;
        player.EndEffect += _ => ends++;
        player.Play(null, default, default);
        host.StepSeconds(1);

        // Fading stops new particles, but those already out live up to 0.5 s: some remain after
        // 0.3 s and none after 0.6 s.
        player.Fade();
        host.StepSeconds(0.3);
        Assert.Equal((true, 0), (player.IsPlaying, ends));

        host.StepSeconds(0.3);
        // The object stays active after the end although its emitter was built to deactivate it.
        Assert.Equal((false, 1, true), (player.IsPlaying, ends, player.Object.Active));

        // An inactive object has nothing to play out, so this fade raises EndEffect at once,
        // without a frame.
        player.Object.Active = false;
        player.Fade();
        Assert.Equal(2, ends);
    });

    [Fact]
    public void A_composite_ends_when_its_slowest_part_has_faded() => Fresh.App(host =>
    {
        var whole = Spawn(new SceneObject("Whole").With(new CompositePlayer()).Holding(Hum(), Fountain())).Get<CompositePlayer>();
        float? endedAt = null;
        whole.EndEffect += _ => endedAt = Time.Now;

        whole.Play(null, default, default);
        Assert.Equal((2, true), (whole.m_effects.Count(part => part.IsPlaying), whole.IsLooping));

        whole.Fade();
        host.StepUntil(() => endedAt is not null);
        // The particles are gone after about 0.5 s and the sound after 1.5 s, so the whole ends
        // with the sound. The range leaves room for a few frames.
        Assert.InRange(endedAt!.Value, 1.49, 1.55);
    });

    static SceneObject Spawn(SceneObject effect)
    {
        foreach (var player in effect.FindBelow<EffectPlayer>())
            player.Validate();
        return effect.Spawn();
    }

    /// <summary>
    /// Any clip will do because Hum loops it; the index throws if the folder holds no .ogg file.
    /// </summary>
    static string AnySound() => Directory.GetFiles(Content.FullPath("sounds"), "*.ogg", SearchOption.AllDirectories)[0];

    static SceneObject Hum(bool fadesInRealTime = false) => new SceneObject("Hum").With(
        new AudioSource { Clip = AudioClip.Load(AnySound()), Loops = true },
        new AudioPlayer { m_fadeRealTime = fadesInRealTime });

    static SceneObject Fountain() => new SceneObject("Fountain").With(
        new ParticleEmitter { Rate = 60, Loops = true, Lifetime = 0.5f, StopAction = ParticleStopAction.Deactivate },
        new ParticlePlayer());
}
