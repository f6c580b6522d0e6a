using GlossAvenue.Engine.Audio;

namespace GlossAvenue.Content.Audio;

/// <summary>The limousine's own sound as it pulls up: a rising, glittering chime over a soft two-note horn.</summary>
internal static class LimoSounds
{
    public const string Arrive = "14-vip-arrive-v01";

    public static AudioClip MakeArrive()
    {
        var synth = new Synth(2.2);
        foreach (var (at, note) in (ReadOnlySpan<(double, int)>)[(0, 72), (0.08, 76), (0.16, 79), (0.24, 84), (0.32, 88)])
            synth.Add(Instruments.Bell(Wave.Frequency(note), 0.8f, 1.2f), at, 0.22f, (note - 80) / 12f);
        synth.Add(Instruments.Keys(Wave.Frequency(60), 0.25f, 0.6f), 0.5, 0.25f, -0.1f);
        synth.Add(Instruments.Keys(Wave.Frequency(64), 0.4f, 0.6f), 0.8, 0.25f, 0.1f);
        return Chimes.Finish(synth, Arrive, room: 0.3f);
    }
}
