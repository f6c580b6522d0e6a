namespace GlossAvenue.Content.Audio;

/// <summary>The oscillator shapes, each a function of phase in cycles, peaking at 1.</summary>
internal static class Wave
{
    public static float Sine(double phase) => (float)Math.Sin(2 * Math.PI * phase);

    public static float Triangle(double phase)
    {
        var p = phase - Math.Floor(phase);
        return (float)(p < 0.5 ? 4 * p - 1 : 3 - 4 * p);
    }

    /// <summary>A square with rounded corners: odd harmonics without the harsh top end; larger softness is rounder.</summary>
    public static float SoftSquare(double phase, float softness = 0.3f)
    {
        var k = 1f / Math.Max(0.02f, softness);
        return MathF.Tanh(k * Sine(phase)) / MathF.Tanh(k);
    }

    public static double Frequency(int midiNote) => 440.0 * Math.Pow(2, (midiNote - 69) / 12.0);
}
