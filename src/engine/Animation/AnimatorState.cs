namespace GlossAvenue.Engine.Animation;

/// <summary>A state of a controller: the clip it plays, how fast, whether it loops, and where it may go next.</summary>
public sealed class AnimatorState
{
    private readonly List<AnimatorTransition> transitions = new();
    private readonly List<StateHook> hooks = new();
    private bool? loop;

    internal AnimatorState(string name, AnimationClip? clip)
    {
        Name = name;
        Clip = clip;
    }

    public string Name { get; }

    public AnimationClip? Clip { get; set; }

    public float Speed { get; set; } = 1f;

    /// <summary>A float parameter that multiplies <see cref="Speed"/>, such as a walker's pace.</summary>
    public string? SpeedParameter { get; set; }

    /// <summary>Loops as its clip does unless set.</summary>
    public bool Loop
    {
        get => loop ?? Clip?.Loop ?? false;
        set => loop = value;
    }

    public float Length => Clip?.Length ?? 1f;

    public IReadOnlyList<AnimatorTransition> Transitions => transitions;

    public IReadOnlyList<StateHook> Hooks => hooks;

    public AnimatorTransition AddTransition(string destination)
    {
        var transition = new AnimatorTransition(destination);
        transitions.Add(transition);
        return transition;
    }

    public AnimatorState AddHook(StateHook hook)
    {
        hooks.Add(hook);
        return this;
    }

    public override string ToString() => Name;
}
