namespace GlossAvenue.Content.Art;

/// <summary>Repeatable variety for art: the same seed and index always give the same value, on every machine.</summary>
public static class ArtNoise
{
    /// <summary>A value in 0..1 from a seed and an index.</summary>
    public static float Value(int seed, int index)
    {
        unchecked
        {
            var h = (uint)seed * 0x9E3779B1u ^ (uint)index * 0x85EBCA77u;
            h ^= h >> 15;
            h *= 0x2C1B3C6Du;
            h ^= h >> 12;
            h *= 0x297A2D39u;
            h ^= h >> 15;
            return (h & 0xFFFFFF) / 16777216f;
        }
    }

    public static float Range(int seed, int index, float min, float max) => min + (max - min) * Value(seed, index);
}
