namespace GlossAvenue.Content.Audio;

/// <summary>A sine made by turning a point round a circle each sample: no sine is computed, so a bell's many partials cost little.</summary>
internal struct Oscillator
{
    private readonly double turnCos;
    private readonly double turnSin;
    private double cos;
    private double sin;

    public Oscillator(double hz, double phase = 0)
    {
        var step = 2 * Math.PI * hz / Synth.Rate;
        (turnSin, turnCos) = Math.SinCos(step);
        (sin, cos) = Math.SinCos(2 * Math.PI * phase);
    }

    /// <summary>The current sample, then a step on.</summary>
    public float Next()
    {
        var value = sin;
        (cos, sin) = (cos * turnCos - sin * turnSin, sin * turnCos + cos * turnSin);
        return (float)value;
    }

    /// <summary>The cosine partner of the sample <see cref="Next"/> is about to give.</summary>
    public readonly float Cos => (float)cos;
}
