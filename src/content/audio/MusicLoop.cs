using GlossAvenue.Engine.Audio;
using Tallowen.Sound;

namespace GlossAvenue.Content.Audio;

/// <summary>The salon's music: twenty-four unhurried bars in F major for keys, pad, bass and a flute-like tune, made to play round.</summary>
/// <remarks>Two sung verses and a quieter bridge, so that an evening of it does not wear thin.</remarks>
internal static class MusicLoop
{
    public const string Name = SoundNames.Music;

    private const double Tempo = 84;
    private const double Beat = 60 / Tempo;
    private const double Bar = Beat * 4;
    private const int Bars = 24;

    /// <summary>Where the bridge begins: the tune turns to long notes and the rhythm thins out.</summary>
    private const int Bridge = 16;

    /// <summary>Per bar: the bass root and the pad's voicing, as note numbers.</summary>
    private static readonly (int Root, int[] Chord)[] Chords =
    [
        (41, [53, 57, 60, 64]), // Fmaj7
        (45, [52, 55, 57, 60]), // Am7
        (46, [53, 57, 58, 62]), // Bbmaj7
        (48, [52, 55, 58, 60]), // C7
        (38, [53, 57, 60, 62]), // Dm7
        (43, [53, 55, 58, 62]), // Gm7
        (46, [53, 57, 58, 62]), // Bbmaj7
        (48, [53, 55, 58, 60]), // C7sus4
        (41, [53, 57, 60, 64]),
        (45, [52, 55, 57, 60]),
        (46, [53, 57, 58, 62]),
        (48, [52, 55, 58, 60]),
        (38, [53, 57, 60, 62]),
        (43, [53, 55, 58, 62]),
        (43, [53, 55, 58, 62]),
        (48, [52, 55, 58, 60]),
        (46, [53, 57, 58, 62]), // the bridge: Bbmaj7
        (45, [52, 55, 57, 60]), // Am7
        (43, [53, 55, 58, 62]), // Gm7
        (41, [53, 57, 60, 64]), // Fmaj7
        (46, [53, 57, 58, 62]),
        (45, [52, 55, 57, 60]),
        (43, [53, 55, 58, 62]),
        (48, [52, 55, 58, 60]), // C7, home to the top
    ];

    /// <summary>The tune: bar, beat in the bar, note and length in beats.</summary>
    private static readonly (int Bar, double Beat, int Note, double Length)[] Tune =
    [
        (0, 0, 72, 1.5), (0, 1.5, 69, 0.5), (0, 2, 67, 0.5), (0, 2.5, 69, 1.5),
        (1, 0, 72, 1), (1, 1, 76, 1.5), (1, 2.5, 74, 0.5), (1, 3, 72, 1),
        (2, 0, 74, 1.5), (2, 1.5, 72, 0.5), (2, 2, 69, 1), (2, 3, 65, 1),
        (3, 0, 67, 3), (3, 3.5, 64, 0.5),
        (4, 0, 65, 1), (4, 1, 69, 1), (4, 2, 72, 1.5), (4, 3.5, 74, 0.5),
        (5, 0, 74, 1.5), (5, 1.5, 72, 0.5), (5, 2, 70, 1), (5, 3, 69, 1),
        (6, 0, 69, 1), (6, 1, 70, 0.5), (6, 1.5, 69, 0.5), (6, 2, 65, 2),
        (7, 0, 67, 3.5),
        (8, 0, 77, 1.5), (8, 1.5, 76, 0.5), (8, 2, 72, 1), (8, 3, 69, 1),
        (9, 0, 72, 1), (9, 1, 76, 1), (9, 2, 79, 1.5), (9, 3.5, 76, 0.5),
        (10, 0, 77, 1.5), (10, 1.5, 74, 0.5), (10, 2, 72, 1), (10, 3, 70, 1),
        (11, 0, 72, 2), (11, 2, 70, 1), (11, 3, 67, 1),
        (12, 0, 69, 1), (12, 1, 72, 1), (12, 2, 74, 1), (12, 3, 77, 1),
        (13, 0, 79, 1.5), (13, 1.5, 77, 0.5), (13, 2, 74, 1), (13, 3, 70, 1),
        (14, 0, 72, 1.5), (14, 1.5, 70, 0.5), (14, 2, 69, 1), (14, 3, 67, 1),
        (15, 0, 64, 1), (15, 1, 67, 1), (15, 2, 70, 2),
        (16, 0, 74, 3), (16, 3, 72, 1),
        (17, 0, 72, 2), (17, 2, 69, 2),
        (18, 0, 70, 3), (18, 3, 67, 1),
        (19, 0, 69, 4),
        (20, 0, 77, 2), (20, 2, 74, 1), (20, 3, 72, 1),
        (21, 0, 76, 2), (21, 2, 72, 2),
        (22, 0, 74, 1.5), (22, 1.5, 72, 0.5), (22, 2, 70, 2),
        (23, 0, 67, 2), (23, 2, 70, 1), (23, 3, 72, 1),
    ];

    /// <summary>The order the keys break each chord into eighths.</summary>
    private static readonly int[] Broken = [0, 1, 2, 3, 2, 1, 2, 3];

    /// <summary>The bridge's slower figure, in quarters.</summary>
    private static readonly int[] Quarters = [0, 2, 1, 3];

    public static double LoopSeconds => Bar * Bars;

    public static AudioClip Make()
    {
        // One bar more than the loop, for the last notes and the room to ring out before folding round.
        var synth = new Synth(LoopSeconds + Bar);
        var chance = new Noise(84);
        for (var bar = 0; bar < Bars; bar++)
        {
            var (root, chord) = Chords[bar];
            var start = bar * Bar;
            for (var n = 0; n < chord.Length; n++)
                synth.Add(Instruments.Pad(Wave.Frequency(chord[n]), (float)(Bar - 0.3)), start, 0.11f, -0.5f + n / 3f);
            if (bar < Bridge) AddVerseBar(synth, start, root, chord, ref chance);
            else AddBridgeBar(synth, start, root, chord, ref chance);
            // The bridge's first half rests the shaker, so its return lifts the way home.
            if (bar < Bridge || bar >= Bridge + 4) AddShaker(synth, start, ref chance);
        }
        foreach (var (bar, beat, note, length) in Tune)
        {
            var at = bar * Bar + beat * Beat;
            var level = bar < Bridge ? 0.3f : 0.24f;
            synth.Add(Instruments.Lead(Wave.Frequency(note), (float)(length * Beat * 0.92)), at, level, -0.15f);
            // A quiet bell an octave up lights the tune's strong beats; in the bridge it doubles every note.
            if (beat == 0 || bar >= Bridge) synth.Add(Instruments.Bell(Wave.Frequency(note + 12), 0.8f, 0.5f), at, bar < Bridge ? 0.05f : 0.08f, 0.3f);
        }
        Room.Apply(synth, wet: 0.32f, size: 0.75f, damping: 0.5f);
        synth.Fold(LoopSeconds);
        synth.Finish();
        return synth.ToClip(Name);
    }

    /// <summary>A verse bar's bass (root, fifth, octave) and keys breaking the chord in eighths.</summary>
    private static void AddVerseBar(Synth synth, double start, int root, int[] chord, ref Noise chance)
    {
        synth.Add(Instruments.Bass(Wave.Frequency(root), (float)(Beat * 1.4)), start, 0.36f);
        synth.Add(Instruments.Bass(Wave.Frequency(root + 7), (float)(Beat * 0.9)), start + Beat * 1.5, 0.27f);
        synth.Add(Instruments.Bass(Wave.Frequency(root + 12), (float)(Beat * 0.8)), start + Beat * 3, 0.23f);
        for (var e = 0; e < Broken.Length; e++)
        {
            // A touch of unevenness, as a player's hands have.
            var when = start + e * Beat / 2 + chance.Range(0f, 0.012f);
            var level = (e % 2 == 0 ? 0.13f : 0.09f) * chance.Range(0.85f, 1f);
            synth.Add(Instruments.Keys(Wave.Frequency(chord[Broken[e]] + 12), (float)(Beat * 0.45), 0.7f), when, level, 0.35f);
        }
    }

    /// <summary>A bridge bar: one long bass note and the keys in unhurried quarters.</summary>
    private static void AddBridgeBar(Synth synth, double start, int root, int[] chord, ref Noise chance)
    {
        synth.Add(Instruments.Bass(Wave.Frequency(root), (float)(Bar - 0.3)), start, 0.3f);
        for (var q = 0; q < Quarters.Length; q++)
        {
            var when = start + q * Beat + chance.Range(0f, 0.015f);
            synth.Add(Instruments.Keys(Wave.Frequency(chord[Quarters[q]] + 12), (float)(Beat * 0.9), 0.5f), when, 0.12f * chance.Range(0.85f, 1f), 0.3f);
        }
    }

    /// <summary>A soft brushed shaker on the off-beats, for a gentle sense of motion.</summary>
    private static void AddShaker(Synth synth, double start, ref Noise chance)
    {
        for (var beat = 0; beat < 4; beat++)
        {
            var hit = Instruments.NoiseBurst(chance.Range(1, 1 << 20), 7000f, 1.2f, Envelope.Struck(0.004f, 0.035f));
            synth.Add(hit, start + (beat + 0.5) * Beat, 0.05f, 0.45f);
        }
    }
}
