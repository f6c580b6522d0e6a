namespace GlossAvenue.Engine;

/// <summary>The runtime's seeded random source: the same seed and input give the same game.</summary>
public sealed class GameRandom
{
    private Random source;

    public GameRandom(int seed)
    {
        Seed = seed;
        source = new Random(seed);
    }

    public int Seed { get; private set; }

    public void Reseed(int seed)
    {
        Seed = seed;
        source = new Random(seed);
    }

    /// <summary>A float in [0, 1], both ends included.</summary>
    public float Value => (float)(source.Next(0, 16_777_217) / 16_777_216.0);

    /// <summary>A uniform float between a and b, both ends included.</summary>
    public float Range(float a, float b) => a + (b - a) * Value;

    /// <summary>A uniform integer from a up to but not including b; a when b &lt;= a.</summary>
    public int Range(int a, int b) => b <= a ? a : source.Next(a, b);

    public double NextDouble() => source.NextDouble();
}

/// <summary>The static face of the current runtime's random source.</summary>
public static class Chance
{
    public static float Value => Runtime.Current.Random.Value;

    public static float Range(float a, float b) => Runtime.Current.Random.Range(a, b);

    public static int Range(int a, int b) => Runtime.Current.Random.Range(a, b);
}
