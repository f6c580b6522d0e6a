namespace GlossAvenue.Content.Audio;

/// <summary>A seeded white-noise and chance source, so that every clip comes out the same each run.</summary>
internal struct Noise
{
    private uint state;

    public Noise(int seed) => state = (uint)seed * 2654435761u + 0x9E3779B9u | 1u;

    /// <summary>A sample of white noise in -1..1.</summary>
    public float Next() => Unit() * 2f - 1f;

    /// <summary>A value in 0..1.</summary>
    public float Unit()
    {
        // xorshift32: small, fast and plenty for sound.
        state ^= state << 13;
        state ^= state >> 17;
        state ^= state << 5;
        return (state >> 8) / 16_777_216f;
    }

    public float Range(float a, float b) => a + (b - a) * Unit();

    public int Range(int a, int b) => a + (int)(Unit() * (b - a)) % Math.Max(1, b - a);
}
