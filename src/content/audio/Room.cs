namespace GlossAvenue.Content.Audio;

/// <summary>A small, soft room: parallel damped echoes and two diffusers per side, slightly different left and right.</summary>
internal static class Room
{
    private static readonly int[] Combs = [1214, 1293, 1389, 1475];
    private static readonly int[] Diffusers = [605, 480];
    private const int Spread = 25;

    /// <summary>Adds the room's sound to the stretch; <paramref name="size"/> 0..1 sets how long it rings.</summary>
    public static void Apply(Synth synth, float wet, float size = 0.6f, float damping = 0.4f)
    {
        var feedback = 0.7f + 0.26f * Math.Clamp(size, 0f, 1f);
        var left = Network(synth, 0, feedback, damping);
        var right = Network(synth, Spread, feedback, damping);
        for (var i = 0; i < synth.Frames; i++)
        {
            synth.Left[i] += left[i] * wet;
            synth.Right[i] += right[i] * wet;
        }
    }

    private static float[] Network(Synth synth, int spread, float feedback, float damping)
    {
        var output = new float[synth.Frames];
        foreach (var length in Combs)
        {
            var line = new float[length + spread];
            var at = 0;
            var held = 0f;
            for (var i = 0; i < synth.Frames; i++)
            {
                var delayed = line[at];
                // Damping dulls each echo a little more, as soft walls do.
                held = delayed * (1f - damping) + held * damping;
                line[at] = (synth.Left[i] + synth.Right[i]) * 0.5f * 0.25f + held * feedback;
                output[i] += delayed;
                if (++at == line.Length) at = 0;
            }
        }
        foreach (var length in Diffusers)
        {
            var line = new float[length + spread];
            var at = 0;
            for (var i = 0; i < synth.Frames; i++)
            {
                var delayed = line[at];
                var x = output[i];
                line[at] = x + delayed * 0.5f;
                output[i] = delayed - x;
                if (++at == line.Length) at = 0;
            }
        }
        return output;
    }
}
