using GlossAvenue.Engine;
using GlossAvenue.Engine.Audio;
using GlossAvenue.Engine.Headless;
using GlossAvenue.Engine.Ports;
using Tallowen.Sound;

namespace GlossAvenue.Game.Tests.Sound;

/// <summary>A runtime with a small sound list of plain tones, current on the test's thread until disposed.</summary>
public sealed class SoundRun : IDisposable
{
    public static readonly string[] Names = ["11-new-v01", "05-pop-v05.2", "long"];

    private readonly Runtime.Scope scope;

    public SoundRun(MemoryPreferences? preferences = null, bool withMusic = true)
    {
        Preferences = preferences ?? new MemoryPreferences();
        Clock = new ManualClock(new DateTime(2026, 1, 1, 12, 0, 0, DateTimeKind.Utc));
        Runtime = new Runtime(new RuntimeOptions
        {
            Clock = Clock,
            Preferences = Preferences,
            Vibration = Vibration,
            // Nothing here touches files or the network.
            Files = new LocalFileSystem(Path.Combine(Path.GetTempPath(), "ga-sound-tests")),
            Http = new OfflineHttp(),
            Device = new FixedDeviceInfo(),
        });
        scope = Runtime.Enter();
        var clips = new List<AudioClip> { Tone("11-new-v01", 0.5f), Tone("05-pop-v05.2", 0.3f), Tone("long", 2f) };
        if (withMusic) clips.Add(Tone(SoundManager.GameMusic, 4f));
        Runtime.Resources.AddAsset(SoundList.ResourcePath, () => new SoundList
        {
            AudioClips = [.. clips],
            ButtonClickAudioClips = [Tone("click", 0.05f)],
        });
    }

    public Runtime Runtime { get; }

    public MemoryPreferences Preferences { get; }

    public ManualClock Clock { get; }

    public CountingVibration Vibration { get; } = new();

    public AudioMixer Mixer => Runtime.Get<AudioMixer>();

    public static AudioClip Tone(string name, float seconds) =>
        AudioClip.Generate(name, seconds, t => 0.3f * MathF.Sin(2f * MathF.PI * 440f * t));

    public void Run(double seconds, double frame = 1.0 / 60)
    {
        for (var t = 0.0; t < seconds - 1e-9; t += frame)
        {
            Clock.Advance(frame);
            Runtime.Step(frame);
        }
    }

    public void Dispose()
    {
        Runtime.Quit();
        scope.Dispose();
    }

    /// <summary>Counts the buzzes asked of the device.</summary>
    public sealed class CountingVibration : IVibration
    {
        public int Count { get; private set; }

        public void Vibrate(int milliseconds) => Count++;
    }
}
