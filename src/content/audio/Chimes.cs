using GlossAvenue.Engine.Audio;
using Tallowen.Sound;

namespace GlossAvenue.Content.Audio;

/// <summary>The bright, happy sounds: money taken, rewards, things finished and things new.</summary>
internal static class Chimes
{
    public const string Cash = SoundNames.Cash;
    public const string Reward = SoundNames.Reward;
    public const string Finished = SoundNames.Finished;
    public const string New = SoundNames.New;
    public const string ShopBuy = SoundNames.ShopBuy;

    /// <summary>A till's soft bell over a handful of coins settling.</summary>
    public static AudioClip MakeCash()
    {
        var synth = new Synth(1.1);
        synth.Add(Instruments.NoiseBurst(3, 900f, 1.5f, Envelope.Struck(0.002f, 0.03f)), 0, 0.5f);
        synth.Add(Instruments.Bell(Wave.Frequency(88), 0.35f, 0.8f), 0.03, 0.5f, -0.1f);
        synth.Add(Instruments.Bell(Wave.Frequency(92), 0.45f, 0.8f), 0.1, 0.45f, 0.1f);
        AddCoins(synth, seed: 31, count: 7, from: 0.05, over: 0.35, level: 0.22f);
        return Finish(synth, Cash, room: 0.12f);
    }

    /// <summary>A rising major arpeggio on bells, landing on a held, shimmering top.</summary>
    public static AudioClip MakeReward()
    {
        var synth = new Synth(1.8);
        int[] notes = [72, 76, 79, 84];
        for (var i = 0; i < notes.Length; i++)
            synth.Add(Instruments.Bell(Wave.Frequency(notes[i]), 0.5f + i * 0.15f), i * 0.075, 0.4f, -0.3f + i * 0.2f);
        synth.Add(Instruments.Bell(Wave.Frequency(91), 0.7f, 0.6f), 0.3, 0.15f, 0.4f);
        synth.Add(Instruments.Keys(Wave.Frequency(60), 0.5f, 0.5f), 0.22, 0.25f);
        return Finish(synth, Reward, room: 0.3f);
    }

    /// <summary>A cheerful little flourish: a skipping figure up to a warm major chord.</summary>
    public static AudioClip MakeFinished()
    {
        var synth = new Synth(2.0);
        (double At, int Note)[] figure = [(0, 67), (0.09, 72), (0.18, 76), (0.3, 79)];
        foreach (var (at, note) in figure) synth.Add(Instruments.Keys(Wave.Frequency(note), 0.12f), at, 0.3f, 0.1f);
        foreach (var note in new[] { 60, 64, 67, 72 })
            synth.Add(Instruments.Keys(Wave.Frequency(note), 0.7f, 0.8f), 0.42, 0.2f, (note - 66) / 12f);
        synth.Add(Instruments.Bell(Wave.Frequency(84), 0.8f), 0.42, 0.3f);
        synth.Add(Instruments.Bell(Wave.Frequency(88), 0.9f, 0.6f), 0.5, 0.15f, 0.3f);
        return Finish(synth, Finished, room: 0.3f);
    }

    /// <summary>"Here is something new": a rising two-note sparkle over a soft swell.</summary>
    public static AudioClip MakeNew()
    {
        var synth = new Synth(1.5);
        synth.Add(Instruments.NoiseBurst(11, 3500f, 1.5f, new Envelope(0.25f, 0.1f, 0.4f, 0.2f), 0.1f), 0, 0.12f);
        synth.Add(Instruments.Bell(Wave.Frequency(79), 0.5f), 0.18, 0.45f, -0.2f);
        synth.Add(Instruments.Bell(Wave.Frequency(84), 0.8f), 0.3, 0.5f, 0.2f);
        synth.Add(Instruments.Glide(700, 1400, 0.3f, new Envelope(0.05f, 0.2f, 0.3f, 0.1f)), 0.0, 0.06f);
        AddSparkle(synth, seed: 12, count: 6, from: 0.3, over: 0.5, level: 0.1f);
        return Finish(synth, New, room: 0.3f);
    }

    /// <summary>A purchase: a shower of coins and a confirming chord, brighter and fuller than the till.</summary>
    public static AudioClip MakeShopBuy()
    {
        var synth = new Synth(1.6);
        AddCoins(synth, seed: 5, count: 14, from: 0, over: 0.6, level: 0.2f);
        foreach (var note in new[] { 76, 79, 84 }) synth.Add(Instruments.Bell(Wave.Frequency(note), 0.7f), 0.05, 0.3f, (note - 79) / 8f);
        synth.Add(Instruments.Keys(Wave.Frequency(64), 0.4f), 0.05, 0.2f);
        return Finish(synth, ShopBuy, room: 0.25f);
    }

    /// <summary>Coins: short, high, slightly inharmonic pings at scattered times and places.</summary>
    internal static void AddCoins(Synth synth, int seed, int count, double from, double over, float level)
    {
        var chance = new Noise(seed);
        for (var i = 0; i < count; i++)
        {
            var ping = Instruments.Bell(chance.Range(2600f, 4200f), chance.Range(0.06f, 0.14f), 1.3f);
            synth.Add(ping, from + over * chance.Unit(), level * chance.Range(0.5f, 1f), chance.Range(-0.6f, 0.6f));
        }
    }

    /// <summary>Tiny high bells, falling like glitter.</summary>
    internal static void AddSparkle(Synth synth, int seed, int count, double from, double over, float level)
    {
        var chance = new Noise(seed);
        int[] notes = [91, 93, 96, 98, 100];
        for (var i = 0; i < count; i++)
        {
            var bell = Instruments.Bell(Wave.Frequency(notes[chance.Range(0, notes.Length)]), 0.25f, 0.4f);
            synth.Add(bell, from + over * i / count, level * chance.Range(0.6f, 1f), chance.Range(-0.7f, 0.7f));
        }
    }

    internal static AudioClip Finish(Synth synth, string name, float room, float peak = Synth.EffectPeak)
    {
        if (room > 0f) Room.Apply(synth, room, size: 0.5f);
        synth.FadeEnd();
        synth.Finish(peak);
        return synth.ToClip(name);
    }
}
