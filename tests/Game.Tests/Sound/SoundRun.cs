/*
 * Builds on TestRuntime to give sound tests a list of generated clips, registered in the
 * constructor, so a run must exist before SoundManager is used.
 */
using GlossAvenue.Engine;
using GlossAvenue.Engine.Audio;
using GlossAvenue.Engine.Headless;
using GlossAvenue.Engine.Ports;
using Tallowen.Sound;

namespace GlossAvenue.Game.Tests.Sound;

/// <summary>A runtime with a small sound list of plain tones, current on the test's thread until disposed.</summary>
public sealed class SoundRun : TestRuntime
{
    public static readonly string[] Names = ["11-new-v01", "05-pop-v05.2", "long"];

    public SoundRun(MemoryPreferences? preferences = null, bool withMusic = true)
        : this(preferences ?? new MemoryPreferences(), new CountingVibration(), withMusic)
    {
    }

    /// <summary>
    /// Takes the ready objects so that the base runtime and the properties below share the same
    /// ones, which lets a test read what the manager wrote or count its buzzes.
    /// </summary>
    private SoundRun(MemoryPreferences preferences, CountingVibration vibration, bool withMusic)
        : base(preferences: preferences, vibration: vibration)
    {
        Preferences = preferences;
        Vibration = vibration;
        // Tests depend on these lengths: "long" holds its source for 2 seconds.
        var clips = new List<AudioClip> { Tone("11-new-v01", 0.5f), Tone("05-pop-v05.2", 0.3f), Tone("long", 2f) };
        // Left out when a test wants the manager to start with its music missing.
        if (withMusic) clips.Add(Tone(SoundManager.GameMusic, 4f));
        Runtime.Resources.AddAsset(SoundList.ResourcePath, () => new SoundList
        {
            AudioClips = [.. clips],
            ButtonClickAudioClips = [Tone("click", 0.05f)],
        });
    }

    public MemoryPreferences Preferences { get; }

    public CountingVibration Vibration { get; }

    public AudioMixer Mixer => Runtime.Get<AudioMixer>();

    /// <summary>
    /// Makes a 440 Hz sine at 0.3 of full level, so no audio files are needed.
    /// </summary>
    public static AudioClip Tone(string name, float seconds) =>
        AudioClip.Generate(name, seconds, t => 0.3f * MathF.Sin(2f * MathF.PI * 440f * t));

    /// <summary>Counts the buzzes asked of the device.</summary>
    public sealed class CountingVibration : IVibration
    {
        public int Count { get; private set; }

        public void Vibrate(int milliseconds) => Count++;
    }
}
