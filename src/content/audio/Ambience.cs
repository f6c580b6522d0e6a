using GlossAvenue.Engine.Audio;

namespace GlossAvenue.Content.Audio;

/// <summary>The beds under the scene that play round for as long as one is in view: the town, the salon at work, a building site.</summary>
/// <remarks>
/// Each is made one cross-fade longer than its loop; nothing is placed in the first cross-fade, so the fade
/// only ever blends the steady bed, and whatever rings past the end fades out over the start.
/// </remarks>
internal static class Ambience
{
    public const string City = "ambient-city";
    public const string Salon = "ambient-salon";
    public const string Construction = "ambient-construction";

    private const double Loop = 20;
    private const double Fade = 2;

    /// <summary>About -11 dBFS: beds sit well behind the game's own sounds.</summary>
    private const float BedPeak = 0.28f;

    /// <summary>Distant traffic rising and falling, a soft wind, and birds now and then.</summary>
    public static AudioClip MakeCity()
    {
        var synth = new Synth(Loop + Fade);
        AddBed(synth, seed: 1, cutoff: 260f, level: 0.22f, sway: 0.07f);
        AddBed(synth, seed: 2, cutoff: 900f, level: 0.04f, sway: 0.11f);
        var chance = new Noise(70);
        for (var car = 0; car < 5; car++)
        {
            var from = chance.Unit() < 0.5f ? -0.9f : 0.9f;
            PassingCar(synth, chance.Range(1, 9999), Fade + car * 3.4 + chance.Range(0f, 1f), from, -from, 0.2f);
        }
        for (var song = 0; song < 6; song++)
            Bird(synth, chance.Range(1, 9999), Fade + 0.5 + song * 2.8 + chance.Range(0f, 1.2f), chance.Range(-0.8f, 0.8f), 0.07f);
        return Finish(synth, City, room: 0.15f);
    }

    /// <summary>Clients chatting, a hair dryer now on and now off, scissors snipping and bottles clinking.</summary>
    public static AudioClip MakeSalon()
    {
        var synth = new Synth(Loop + Fade);
        AddBed(synth, seed: 3, cutoff: 500f, level: 0.05f, sway: 0.05f);
        Crowd.Murmur(synth, seed: 5, voices: 3, from: Fade, seconds: (float)(Loop - Fade - 0.5), level: 0.12f);
        synth.Add(Dryer(6.5f, seed: 9), Fade + 1.0, 0.12f, -0.4f);
        synth.Add(Dryer(5f, seed: 10), Fade + 10.5, 0.1f, 0.35f);
        var chance = new Noise(17);
        for (var run = 0; run < 6; run++)
        {
            var at = Fade + 0.5 + run * 2.9 + chance.Range(0f, 0.8f);
            var pan = chance.Range(-0.6f, 0.6f);
            var snips = chance.Range(3, 7);
            for (var s = 0; s < snips; s++) synth.Add(Snip(chance.Range(1, 9999)), at + s * chance.Range(0.2f, 0.3f), 0.1f, pan);
        }
        for (var c = 0; c < 5; c++)
        {
            var clink = Instruments.Bell(chance.Range(1800f, 2800f), chance.Range(0.12f, 0.25f), 0.8f);
            synth.Add(clink, Fade + 1.5 + c * 3.3 + chance.Range(0f, 1f), 0.05f, chance.Range(-0.7f, 0.7f));
        }
        return Finish(synth, Salon, room: 0.25f);
    }

    /// <summary>A building site down the road: hammering in short runs and a drill now and then, all softened by distance.</summary>
    public static AudioClip MakeConstruction()
    {
        var synth = new Synth(Loop + Fade);
        AddBed(synth, seed: 4, cutoff: 300f, level: 0.08f, sway: 0.06f);
        var chance = new Noise(23);
        for (var run = 0; run < 5; run++)
        {
            var at = Fade + 0.3 + run * 3.5 + chance.Range(0f, 0.6f);
            var pan = chance.Range(-0.5f, 0.5f);
            var blows = chance.Range(3, 6);
            for (var b = 0; b < blows; b++) synth.Add(Hammer(chance.Range(1, 9999)), at + b * 0.42, 0.3f * chance.Range(0.8f, 1f), pan);
        }
        synth.Add(Drill(1.8f, 12), Fade + 5.8, 0.1f, 0.4f);
        synth.Add(Drill(2.4f, 13), Fade + 13.2, 0.09f, -0.3f);
        return Finish(synth, Construction, room: 0.3f);
    }

    /// <summary>A steady wash of low noise whose level drifts slowly, like air and far-off streets.</summary>
    private static void AddBed(Synth synth, int seed, float cutoff, float level, float sway)
    {
        var noise = new Noise(seed);
        var left = new LowPass(cutoff);
        var right = new LowPass(cutoff);
        var rate = 0.05 + seed * 0.013;
        for (var i = 0; i < synth.Frames; i++)
        {
            var t = i / (double)Synth.Rate;
            var drift = 1f + sway / level * 0.1f * Wave.Sine(rate * t) + 0.3f * Wave.Sine(rate * 2.3 * t + 0.4);
            synth.Left[i] += left.Process(noise.Next()) * level * 3f * drift;
            synth.Right[i] += right.Process(noise.Next()) * level * 3f * drift;
        }
    }

    /// <summary>A car going by: a swell of low road noise moving from one side to the other.</summary>
    private static void PassingCar(Synth synth, int seed, double at, float fromPan, float toPan, float level)
    {
        const float seconds = 4f;
        var noise = new Noise(seed);
        var filter = new LowPass(420f);
        var start = (int)(at * Synth.Rate);
        var frames = Math.Min(Synth.FramesOf(seconds), synth.Frames - start);
        for (var i = 0; i < frames; i++)
        {
            var k = (float)i / Synth.FramesOf(seconds);
            var swell = MathF.Pow(MathF.Sin(MathF.PI * k), 3f);
            var x = filter.Process(noise.Next()) * swell * level * 3f;
            var angle = (fromPan + (toPan - fromPan) * k + 1f) * MathF.PI / 4f;
            synth.Left[start + i] += x * MathF.Cos(angle);
            synth.Right[start + i] += x * MathF.Sin(angle);
        }
    }

    /// <summary>A small bird's phrase: a few quick, falling-then-rising whistles.</summary>
    private static void Bird(Synth synth, int seed, double at, float pan, float level)
    {
        var chance = new Noise(seed);
        var notes = chance.Range(2, 6);
        var pitch = chance.Range(2800f, 4200f);
        for (var n = 0; n < notes; n++)
        {
            var chirp = Instruments.Glide(pitch * 1.25f, pitch * chance.Range(0.8f, 1.1f), 0.06f, Envelope.Struck(0.008f, 0.03f), curve: 5f);
            synth.Add(chirp, at + n * chance.Range(0.09f, 0.14f), level, pan);
        }
    }

    /// <summary>A hand-held hair dryer: a motor's hum under rushing air, run up and down gently.</summary>
    private static float[] Dryer(float seconds, int seed)
    {
        var samples = new float[Synth.FramesOf(seconds)];
        var noise = new Noise(seed);
        var air = new BandPass(1300f, 0.9f);
        var soften = new LowPass(3500f);
        var env = new Envelope(0.6f, 0.5f, 1f, 0.8f);
        for (var i = 0; i < samples.Length; i++)
        {
            var t = i / (double)Synth.Rate;
            var hum = Wave.Sine(190 * t) * 0.15f + Wave.Sine(380 * t) * 0.08f;
            var x = soften.Process(air.Process(noise.Next()) + hum);
            samples[i] = x * env.At((float)t, seconds - 0.8f);
        }
        return samples;
    }

    /// <summary>One closing of scissors: a tiny metallic slide and click.</summary>
    private static float[] Snip(int seed)
    {
        var slide = Instruments.NoiseBurst(seed, 5200f, 3f, new Envelope(0.01f, 0.02f, 0f, 0f));
        var click = Instruments.Bell(3600f, 0.03f, 0.5f);
        for (var i = 0; i < Math.Min(slide.Length, click.Length); i++) slide[i] += click[i] * 0.5f;
        return slide;
    }

    /// <summary>A hammer on wood, heard from across the road: a dull knock with a short ring.</summary>
    private static float[] Hammer(int seed)
    {
        var knock = Instruments.Glide(190, 95, 0.04f, Envelope.Struck(0.002f, 0.05f));
        var hit = Instruments.NoiseBurst(seed, 1200f, 1f, Envelope.Struck(0.001f, 0.012f));
        for (var i = 0; i < Math.Min(knock.Length, hit.Length); i++) knock[i] += hit[i] * 0.6f;
        return knock;
    }

    /// <summary>A power drill's whine and rattle, spinning up and down.</summary>
    private static float[] Drill(float seconds, int seed)
    {
        var samples = new float[Synth.FramesOf(seconds)];
        var noise = new Noise(seed);
        var filter = new LowPass(1800f);
        var env = new Envelope(0.25f, 0.2f, 1f, 0.3f);
        var phase = 0.0;
        for (var i = 0; i < samples.Length; i++)
        {
            var t = (float)i / Synth.Rate;
            var speed = Math.Min(1f, t / 0.3f) * (t > seconds - 0.3f ? (seconds - t) / 0.3f : 1f);
            phase += (120 + 140 * speed) / (double)Synth.Rate;
            var x = Wave.SoftSquare(phase, 0.5f) * 0.5f + Wave.Sine(phase * 3) * 0.2f + noise.Next() * 0.2f;
            samples[i] = filter.Process(x) * env.At(t, seconds - 0.3f);
        }
        return samples;
    }

    private static AudioClip Finish(Synth synth, string name, float room)
    {
        // Distance takes the top off everything outside.
        var soften = new LowPass(6000f);
        var softenRight = new LowPass(6000f);
        for (var i = 0; i < synth.Frames; i++)
        {
            synth.Left[i] = soften.Process(synth.Left[i]);
            synth.Right[i] = softenRight.Process(synth.Right[i]);
        }
        Room.Apply(synth, room, size: 0.55f);
        synth.CrossFade(Loop);
        synth.Finish(BedPeak);
        return synth.ToClip(name);
    }
}
