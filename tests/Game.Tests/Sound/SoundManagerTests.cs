/*
 * Exercises SoundManager through its public calls: pooled one-shots and loops, music, saved
 * levels, and button clicks. Each test creates a SoundRun before touching SoundManager.Instance,
 * because the run supplies the sound list, mixer, preferences and vibration the manager uses.
 * Results are read from the audio sources themselves, by clip, group, volume and activity. Time
 * moves only when a test runs the runtime forward, which makes the release of sources exact enough
 * to check.
 */
using GlossAvenue.Engine.Audio;
using GlossAvenue.Engine.Headless;
using GlossAvenue.Engine.Scenes;
using GlossAvenue.Engine.UI;
using Tallowen.Sound;

namespace GlossAvenue.Game.Tests.Sound;

public class SoundManagerTests
{
    [Fact]
    public void Named_clips_play_at_once_through_their_groups()
    {
        using var run = new SoundRun();
        var manager = SoundManager.Instance!;
        var mixer = run.Mixer;

        var once = manager.Play("11-new-v01", false)!;
        var bed = manager.Play("long", true)!;

        Assert.True(once.IsPlaying);
        Assert.Same(mixer.Sound, once.Group);
        Assert.Equal("11-new-v01", once.Clip!.Name);
        Assert.Same(mixer.Ambient, bed.Group);
        Assert.True(bed.Loop);
        Assert.Same(mixer.Music, manager.MusicSource!.Group);
        Assert.True(manager.MusicSource.IsPlaying);
        Assert.Equal(SoundManager.GameMusic, manager.MusicSource.Clip!.Name);
        // Music plays at 0.7 of the player's music level, so a level of 1 gives 0.7.
        Assert.Equal(0.7f, manager.MusicSource.Volume, 4);
        // Two sounds are playing and the pool still has its starting size, so they took existing
        // sources.
        Assert.Equal(SoundManager.PoolSize, manager.Sources.count);
    }

    [Fact]
    public void Unknown_names_and_missing_clips_warn_and_play_nothing()
    {
        using var run = new SoundRun();
        var manager = SoundManager.Instance!;

        Assert.Null(manager.Play("no-such-sound", false));
        // The casts here and below choose the overload, since a bare null or empty list does not
        // say which one is meant.
        Assert.Null(manager.Play((AudioClip?)null, false));
        Assert.Null(manager.Play((SoundName[]?)[], false));

        var warnings = run.Runtime.Log.Recent.Where(e => e.Level == GlossAvenue.Engine.LogLevel.Warning).Select(e => e.Message).ToList();
        Assert.Contains("Sound no-such-sound doesn't exist", warnings);
        Assert.Contains("AudioClip is null", warnings);
    }

    [Fact]
    public void A_one_shot_frees_its_source_in_real_time_and_a_busy_pool_grows()
    {
        using var run = new SoundRun();
        var manager = SoundManager.Instance!;
        // Stops game time, so the sources can only be released below if their wait runs on real
        // time.
        run.Runtime.Time.Scale = 0f;

        // One more sound than the pool holds, all started in the same moment, so no source is free
        // for the last one and a new one must be made.
        var sources = Enumerable.Range(0, SoundManager.PoolSize + 1).Select(_ => manager.Play("long", false)!).ToList();

        Assert.Equal(SoundManager.PoolSize + 1, manager.Sources.count);
        Assert.Equal(SoundManager.PoolSize + 1, sources.Distinct().Count());
        // The number is written out, so a change to the pool's size or to how its sources are
        // named must be carried over here.
        Assert.Equal("AudioSource20", sources[^1].SceneObject.Name);
        run.Run(2.0);
        // The clip lasts 2 seconds and its source is still held at 2.0, then free by 2.15, so the
        // release comes just after the clip's end and does not cut it.
        Assert.True(sources[0].SceneObject.ActiveSelf);
        run.Run(0.15);
        Assert.All(sources, s => Assert.False(s.SceneObject.ActiveSelf));
    }

    [Fact]
    public void Levels_apply_at_once_and_survive_a_restart()
    {
        // The same preferences object goes to both runs and is what carries the levels over the
        // restart.
        var preferences = new MemoryPreferences();
        using (var first = new SoundRun(preferences))
        {
            var manager = SoundManager.Instance!;
            Assert.Equal(1f, manager.SoundVolume);
            Assert.Equal(1f, manager.MusicVolume);
            Assert.False(manager.Vibration);
            var heard = new List<float>();
            SoundManager.OnSoundVolumeChange.AddListener(heard.Add);

            manager.SoundVolume = 0f;
            manager.MusicVolume = 0.5f;
            manager.Vibration = true;
            manager.Vibrate();

            // The listener was added after the manager had loaded its levels, so it hears just the
            // one change to 0.
            Assert.Equal([0f], heard);
            // The new level reaches sources already in the pool, not only sounds played later.
            Assert.All(manager.Sources.list, s => Assert.Equal(0f, s.Volume));
            // 0.7 of a level of 0.5 gives 0.35. The second run must come to the same figure from
            // the stored level.
            Assert.Equal(0.35f, manager.MusicSource!.Volume, 4);
            Assert.Equal(1, first.Vibration.Count);
            manager.Play("11-new-v01", false);
            manager.Play("11-new-v01", false);
        }

        using var second = new SoundRun(preferences);
        var again = SoundManager.Instance!;
        Assert.Equal(0f, again.SoundVolume);
        Assert.Equal(0.5f, again.MusicVolume);
        Assert.True(again.Vibration);
        Assert.Equal(0.35f, again.MusicSource!.Volume, 4);
    }

    /// <summary>
    /// The stored value is compared with one, so 2 counts as off although it isn't zero.
    /// </summary>
    [Theory]
    [InlineData(1, true)]
    [InlineData(2, false)]
    [InlineData(0, false)]
    public void Only_a_stored_one_turns_vibration_on(int stored, bool on)
    {
        var preferences = new MemoryPreferences();
        // Written before the run exists, so the manager finds it when it first reads its settings.
        preferences.SetInt(SoundManager.VibrationKey, stored);
        using var run = new SoundRun(preferences);
        Assert.Equal(on, SoundManager.Instance!.Vibration);
    }

    [Fact]
    public void A_second_manager_starts_no_music_of_its_own()
    {
        using var run = new SoundRun();
        var first = SoundManager.Instance!;

        var second = new SceneObject("Another").AddComponent<SoundManager>();
        run.Run(0.1);

        Assert.Same(first, SoundManager.Instance);
        // The extra manager builds neither a music source nor a pool, so it can't double the music
        // or take over from the first.
        Assert.Null(second.MusicSource);
        Assert.Equal(0, second.Sources.count);
    }

    [Fact]
    public void Music_made_later_starts_when_it_arrives_unless_stopped()
    {
        using var run = new SoundRun(withMusic: false);
        var manager = SoundManager.Instance!;
        Assert.False(manager.MusicSource!.IsPlaying);

        // No PlayMusic call follows: the manager remembers the music it lacks and starts it when a
        // clip of that name is added.
        SoundList.Add(SoundRun.Tone(SoundManager.GameMusic, 3f));

        Assert.True(manager.MusicSource.IsPlaying);
        Assert.Contains(SoundManager.GameMusic, SoundList.GetSoundNames());

        manager.StopMusic();
        manager.PlayMusic("not-made-yet");
        // Stopping must also drop the name still being waited for, or adding the clip below would
        // start the music.
        manager.StopMusic();
        SoundList.Add(SoundRun.Tone("not-made-yet", 1f));
        Assert.False(manager.MusicSource.IsPlaying);
    }

    [Fact]
    public void Buttons_click_with_the_lists_click_or_their_own_sound()
    {
        using var run = new SoundRun();
        var plain = new SceneObject("Plain");
        var plainButton = plain.AddComponent<Button>();
        plain.AddComponent<ButtonClickSound>();
        var own = new SceneObject("Own");
        var ownButton = own.AddComponent<Button>();
        // A sound name on the button's own component replaces the list's click for that button
        // alone.
        own.AddComponent<ButtonClickCustomSound>().soundName = "05-pop-v05.2";
        var manager = SoundManager.Instance!;

        plainButton.Click();
        ownButton.Click();

        var playing = manager.Sources.list.Where(s => s.IsPlaying).Select(s => s.Clip!.Name).ToList();
        // Names come in pool order, so this also relies on the second click taking a later source
        // than the first.
        Assert.Equal(["click", "05-pop-v05.2"], playing);
    }

    [Fact]
    public void Clicks_and_random_picks_play_from_their_lists()
    {
        using var run = new SoundRun();
        var manager = SoundManager.Instance!;

        manager.PlayClick();
        // A list of one name makes the random pick predictable.
        var picked = manager.Play(new SoundName[] { "05-pop-v05.2" }, false);

        Assert.Contains(manager.Sources.list, s => s.Clip?.Name == "click" && s.IsPlaying);
        Assert.Equal("05-pop-v05.2", picked!.Clip!.Name);
    }
}
