/*
 * Checks the mixer by pulling samples straight out of it, and the shipped sounds by opening their
 * files. A playback test starts a clip, then calls Listen, which pulls short blocks until one
 * holds sound and returns what comes after. Pulling moves playback on, so the order of calls
 * decides which stretch a test sees.
 */
namespace Tessella.Tests;

public class MixerTests
{
    [Theory]
    [InlineData("sounds/complete-1.ogg")]
    [InlineData("sounds/music-1.ogg")]
    public void A_clip_plays_for_its_length_whether_decoded_ahead_or_streamed(string path) => Fresh.App(_ =>
    {
        var (mixer, clip) = (new Mixer(), AudioClip.Load(path));

        mixer.Play(clip, 1, loop: false);

        // A clip's tail dies away into plain silence.
        var lastHeard = Array.FindLastIndex(Listen(mixer, clip.Length + 1), sample => sample != 0);
        // The index counts samples across channels, so dividing by rate times channels gives
        // seconds. The lower bound leaves room for the block that Listen uses up.
        Assert.InRange(lastHeard / (float)(Mixer.Rate * Mixer.Channels), clip.Length * 0.85f, clip.Length);
    });

    [Fact]
    public void A_loop_goes_on_until_it_is_stopped() => Fresh.App(_ =>
    {
        var (mixer, clip) = (new Mixer(), AudioClip.Load("sounds/click.ogg"));
        var voice = mixer.Play(clip, 1, loop: true);

        Listen(mixer, clip.Length * 3);
        Assert.Contains(Next(mixer, clip.Length), sample => sample != 0);

        voice.Stop();
        // Leaves the first 0.01 s after the stop unchecked; only what follows must be silent.
        Next(mixer, 0.01f);
        Assert.DoesNotContain(Next(mixer, clip.Length), sample => sample != 0);
    });

    // The mixer plays a sound frame by frame, so one made at another rate would be out of tune.
    [Fact]
    public void Every_shipped_sound_is_made_at_the_mixers_rate() => Fresh.App(host =>
    {
        var sounds = Directory.GetFiles(Path.Combine(host.ContentFolder, "sounds"), "*.ogg");

        Assert.NotEmpty(sounds);
        Assert.All(sounds, sound =>
        {
            using var reader = new NVorbis.VorbisReader(sound);
            Assert.Equal(Mixer.Rate, reader.SampleRate);
        });
    });

    [Fact]
    public void Sound_that_is_far_too_loud_does_not_clip() => Fresh.App(_ =>
    {
        var mixer = new Mixer();

        mixer.Play(AudioClip.Load("sounds/complete-1.ogg"), 20, loop: false);

        Assert.InRange(Listen(mixer, 1).Max(MathF.Abs), 0.9f, 1);
    });

    /// <summary>Waits out the decoding, which happens on another thread, and returns what follows.</summary>
    static float[] Listen(Mixer mixer, float seconds)
    {
        // The block that ends the wait is dropped, so up to 0.05 s of sound is missing from the
        // result.
        Eventually.True(() => Next(mixer, 0.05f).Any(sample => sample != 0));
        return Next(mixer, seconds);
    }

    static float[] Next(Mixer mixer, float seconds)
    {
        // Cut to whole frames before multiplying by channels, so no block ends partway through a
        // frame.
        var block = new float[(int)(seconds * Mixer.Rate) * Mixer.Channels];
        mixer.Mix(block);
        return block;
    }
}
