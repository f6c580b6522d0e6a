/*
 * Measures the game's made sounds in numbers, since a test cannot listen. The first tests read the
 * samples of the shared MadeSounds clips through SoundMeasure: names, loudness, shrillness, and
 * clean starts, ends and loop joins. Two more register clips as the SoundList asset, play them
 * through SoundManager and inspect what AudioMixer renders. The last runs GameSounds.Install
 * itself and waits for the clips that are made in the background.
 */
using System.Diagnostics;
using GlossAvenue.Content.Audio;
using GlossAvenue.Engine.Audio;
using Tallowen.Sound;

namespace GlossAvenue.Content.Tests.Audio;

/// <summary>
/// xUnit builds one MadeSounds for the class and a new test object for each test, so the costly
/// clips are made once and no test may alter them.
/// </summary>
public class GameSoundsTests(MadeSounds made) : IClassFixture<MadeSounds>
{
    /// <summary>Every clip name the game's code plays by name.</summary>
    public static readonly TheoryData<string> NamedByTheGame =
    [
        "01-music-v04", "03-cash-v02.2", "05-pop-v05.2", "07-reward-v03", "08-booster-v02", "09-finsh-v01",
        "11-new-v01", "12-bus-v01", "13-bus-talking-v03", "14-krugi-v03", "ShopBuy",
    ];

    [Theory]
    [MemberData(nameof(NamedByTheGame))]
    public void Every_named_clip_is_made(string name) => Assert.Contains(name, GameSounds.Names);

    [Fact]
    public void Every_clip_is_heard_soft_and_below_minus_three_decibels()
    {
        // Both sides are sorted, so order does not matter but a missing, extra or doubled name
        // fails.
        Assert.Equal(GameSounds.Names.Order(), made.All.Select(c => c.Name).Order());
        Assert.NotEmpty(made.Short.ButtonClickAudioClips);
        foreach (var clip in made.All)
        {
            var samples = SoundMeasure.Floats(clip);
            Assert.True(SoundMeasure.Rms(samples) > 0.01f, clip.Name + " is too quiet to hear");
            // The lower bound catches a clip that is faint throughout, the upper one a clip above
            // the safe peak; 1e-4 leaves room for rounding.
            Assert.InRange(SoundMeasure.Peak(samples), 0.2f, Synth.SafePeak + 1e-4f);
            Assert.True(SoundMeasure.HighShare(clip) < 0.15f, $"{clip.Name} is shrill: {SoundMeasure.HighShare(clip):P0} of it above 6 kHz");
            Assert.Equal(2, clip.Channels);
        }
        Assert.True(made[MusicLoop.Name].Length >= 45f);
    }

    [Fact]
    public void Loops_play_round_without_a_click()
    {
        foreach (var clip in made.Loops)
        {
            // The typical step is the 99th percentile of the clip's own steps: of 1000 sorted
            // steps it is the one at index 990. A join no larger than that is hidden among the
            // clip's normal movement.
            var typical = SoundMeasure.TypicalStep(clip);
            Assert.True(SoundMeasure.WrapStep(clip) <= typical, $"{clip.Name}: wrap {SoundMeasure.WrapStep(clip)} against typical {typical}");
        }
    }

    [Fact]
    public void Loops_started_mid_sound_fade_in_without_a_click()
    {
        using var t = new TestRuntime();
        var mixer = t.Runtime.Get<AudioMixer>();
        t.Runtime.Resources.AddAsset(SoundList.ResourcePath, () => new SoundList { AudioClips = [.. made.Loops] });
        SoundManager.Instance!.Play(GameSounds.CityLoop, true);

        var start = SoundMeasure.Render(mixer, 0.05f);

        // The strictest loop sets the limit, so the test does not depend on which loop is played.
        var limit = made.Loops.Min(SoundMeasure.TypicalStep);
        // Before the first frame there was silence, so that frame's own values are the first step,
        // one for each channel.
        Assert.True(MathF.Abs(start[0]) <= limit && MathF.Abs(start[1]) <= limit);
        // Samples alternate left and right, so the previous sample of the same channel is two back
        // and i / 2 is the frame.
        for (var i = 2; i < start.Length; i++) Assert.True(MathF.Abs(start[i] - start[i - 2]) <= limit, $"step at {i / 2}");
    }

    [Fact]
    public void One_shots_start_and_end_in_silence()
    {
        // All contains the very objects in Loops, so taking those away leaves the short clips.
        foreach (var clip in made.All.Except(made.Loops))
        {
            var samples = SoundMeasure.Floats(clip);
            Assert.True(MathF.Abs(samples[0]) < 0.01f && MathF.Abs(samples[1]) < 0.01f, clip.Name + " starts on a step");
            Assert.Equal(0f, samples[^1], 3);
        }
    }

    [Fact]
    public void A_recording_of_the_game_is_heard_and_never_reaches_full_scale()
    {
        using var t = new TestRuntime();
        var mixer = t.Runtime.Get<AudioMixer>();
        t.Runtime.Resources.AddAsset(SoundList.ResourcePath, () => new SoundList { AudioClips = [.. made.All] });
        var manager = SoundManager.Instance!;
        manager.Play(GameSounds.SalonLoop, true);
        manager.Play(GameSounds.CityLoop, true);
        var recording = new List<float>();
        foreach (var name in new[] { "03-cash-v02.2", "11-new-v01", "07-reward-v03", "08-booster-v02", "ShopBuy", "12-bus-v01" })
        {
            // A busy salon: something happens and a customer pays a moment later, over and over.
            manager.Play(name, false);
            // Game time and rendered sound advance by the same quarter second. Six names with two
            // halves each give 3 seconds of recording.
            t.Step(0.25);
            recording.AddRange(SoundMeasure.Render(mixer, 0.25f));
            manager.Play("03-cash-v02.2", false);
            t.Step(0.25);
            recording.AddRange(SoundMeasure.Render(mixer, 0.25f));
        }
        Assert.True(manager.MusicSource!.IsPlaying);
        Assert.True(SoundMeasure.Rms(recording.ToArray()) > 0.03f);
        Assert.True(SoundMeasure.Peak(recording.ToArray()) < 1f);
        // The limiter is a safety net: a mix that leans on it all the time is too loud and sounds squashed.
        var limited = recording.Count(s => MathF.Abs(s) > AudioMixer.LimiterThreshold) / (float)recording.Count;
        // The limit is 0.25% of the samples, which in 3 seconds comes to about 7.5 milliseconds of
        // sound.
        Assert.True(limited < 0.0025f, $"{limited:P2} of the mix is limited");
    }

    [Fact]
    public void Installing_returns_at_once_and_the_music_arrives_later()
    {
        using var t = new TestRuntime();
        var watch = Stopwatch.StartNew();
        var making = GameSounds.Install(t.Runtime);
        // The tune is still being made when installing returns: start-up never waits for it.
        var manager = SoundManager.Instance!;
        Assert.Null(manager.MusicSource!.Clip);
        Assert.Contains("11-new-v01", SoundList.GetSoundNames());

        // Each round gives the making time to work and then steps the runtime. The three minutes
        // are one budget shared with the second wait, so a stuck making ends in a failed assertion
        // instead of a hang.
        while (manager.MusicSource.Clip is null && watch.Elapsed < TimeSpan.FromMinutes(3))
        {
            Thread.Sleep(20);
            t.Step();
        }

        Assert.Equal(MusicLoop.Name, manager.MusicSource.Clip?.Name);
        Assert.True(manager.MusicSource.IsPlaying);
        while (!making.IsCompleted && watch.Elapsed < TimeSpan.FromMinutes(3)) Thread.Sleep(20);
        t.Step();
        // Only names missing from the list fail; the list may hold more.
        Assert.Empty(GameSounds.Names.Except(SoundList.GetSoundNames()));
    }
}
