namespace GlossAvenue.Engine.Animation;

/// <summary>Where an animator is in a state: its name, normalised time (1.5 is halfway through a second loop), length, looping.</summary>
public readonly record struct AnimatorStateInfo(string Name, float NormalizedTime, float Length, bool Loop, float Speed)
{
    public static readonly AnimatorStateInfo None = new("", 0f, 0f, false, 0f);

    public bool IsName(string name) => Name == name;

    /// <summary>Where in the current loop, 0 to 1.</summary>
    public float LoopFraction => Loop ? NormalizedTime - MathF.Floor(NormalizedTime) : Math.Clamp(NormalizedTime, 0f, 1f);
}
