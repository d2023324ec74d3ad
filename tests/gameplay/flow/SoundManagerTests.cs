/*
 * Drives the sound manager in a headless app and judges it by the voices the host's audio records,
 * with their names and volumes. Stored preferences and settings are written before the manager is
 * spawned, so that its start-up finds them. Start builds a manager with a single effect source and
 * lets it settle; the tests then raise settings events or ask for sounds, and look at the last
 * voices played.
 */
using Data.Sound;

namespace Tessella.Tests;

public class SoundManagerTests
{
    [Fact]
    public void The_playlist_resumes_at_the_stored_track_and_goes_round_unheard_while_muted() => Fresh.App(host =>
    {
        Preferences.Set("BackgroundMusicIndex", "2");
        var sounds = Start(host)._soundCollection!;

        CoreUiEvents.ChangeSettingsState(1, false);
        // The stored index counts from zero, so 2 means music-3, and the playlist then wraps round
        // to music-1. Five minutes leave time for the first track to run out.
        host.StepUntil(() => host.Audio.Played.Count == 2, seconds: 300);
        Assert.Equal([("music-3", 0f), ("music-1", 0f)], host.Audio.Played.Select(voice => (voice.Name, voice.Volume)));
        CoreUiEvents.ChangeSettingsState(1, true);

        Assert.Equal(1, host.Audio.Played[^1].Volume);
        // Just one track may hold a loaded asset, so the playlist has to let go of music-3 when it
        // moves on.
        Assert.Single(sounds._backgroundMusic, track => track.Asset is not null);
    });

    [Fact]
    public void A_source_added_while_sound_is_off_is_muted_and_follows_the_toggle() => Fresh.App(host =>
    {
        Settings.SetSound(false);
        var manager = Start(host);

        manager.SoundConfetti();
        manager.SoundConfetti();
        // The second sound starts while the first still occupies the only source, which forces the
        // manager to add another.
        var effects = host.Audio.Played[^2..];
        Assert.All(effects, voice => Assert.Equal(0, voice.Volume));
        CoreUiEvents.ChangeSettingsState(0, true);
        Assert.All(effects, voice => Assert.Equal(1, voice.Volume));

        // By now both sources are free again, so the third sound must reuse one: the count stays
        // at two.
        host.StepSeconds(5);
        manager.SoundConfetti();
        Assert.Equal(2, manager._audioSources.Count);
    });

    [Theory]
    [InlineData("1", "231")]
    [InlineData("3", "123")]
    [InlineData("-1", "123")]
    [InlineData("one", "123")]
    public void Completion_sounds_take_turns_from_the_stored_index(string stored, string turns) => Fresh.App(host =>
    {
        // A stored 1 starts at the second sound and gives 2, 3, 1. An index past the end, a
        // negative one and text that is no number start from the first.
        Preferences.Set("CompleteSoundIndex", stored);
        var manager = Start(host);

        for (var level = 0; level < 3; level++)
            manager.SoundCompletePuzzle();

        Assert.Equal(turns.Select(turn => $"complete-{turn}"), host.Audio.Played[^3..].Select(voice => voice.Name));
    });

    [Fact]
    public void There_is_one_manager_until_the_application_quits() => Fresh.App(host =>
    {
        var (first, second) = (TestApp.Spawn(new SoundManager()), TestApp.Spawn(new SoundManager()));
        Assert.Same(first, SoundManager.Instance);
        host.Step();
        Assert.False(second.Exists);

        first.DestroyNow();
        // With the first manager gone, asking for the instance creates a new one under a generated
        // name. After quitting, the same question must give null.
        Assert.Equal("(Singleton)Game.Sound.SoundManager", SoundManager.Instance?.Object.Name);

        App.Quit();
        Assert.Null(SoundManager.Instance);
    });

    static SoundManager Start(HeadlessHost host)
    {
        var manager = TestApp.Spawn(new SoundManager
        {
            _soundCollection = Content.Load<SoundConfigCollection>("sounds/collection.json"),
            _audioSourceBackground = TestApp.Spawn(new AudioSource()),
            _audioSources = [TestApp.Spawn(new AudioSource())],
        });
        host.Step(3);
        return manager;
    }
}
