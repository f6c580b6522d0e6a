namespace GlossAvenue.Engine.Animation;

/// <summary>A state machine asset shared by every animator that uses it: states, parameters and transitions.</summary>
public sealed class AnimatorController
{
    private readonly Dictionary<string, AnimatorState> states = new();
    private readonly List<AnimatorState> ordered = new();
    private readonly List<AnimatorParameter> parameters = new();
    private readonly List<AnimatorTransition> anyState = new();

    public AnimatorController(string name) => Name = name;

    public string Name { get; }

    /// <summary>The state an animator enters first; the first added unless set.</summary>
    public AnimatorState? DefaultState { get; set; }

    public IReadOnlyList<AnimatorState> States => ordered;

    public IReadOnlyList<AnimatorParameter> Parameters => parameters;

    /// <summary>Transitions checked from whatever state plays, before the state's own.</summary>
    public IReadOnlyList<AnimatorTransition> AnyStateTransitions => anyState;

    public AnimatorState AddState(string name, AnimationClip? clip = null)
    {
        if (states.ContainsKey(name)) throw new ArgumentException($"{Name} already has a state {name}", nameof(name));
        var state = new AnimatorState(name, clip);
        states[name] = state;
        ordered.Add(state);
        DefaultState ??= state;
        return state;
    }

    public AnimatorState? FindState(string name) => states.GetValueOrDefault(name);

    public AnimatorController AddParameter(string name, ParameterKind kind, float defaultValue = 0f)
    {
        if (parameters.Exists(p => p.Name == name)) throw new ArgumentException($"{Name} already has a parameter {name}", nameof(name));
        parameters.Add(new AnimatorParameter(name, kind, defaultValue));
        return this;
    }

    public AnimatorTransition AddAnyStateTransition(string destination)
    {
        var transition = new AnimatorTransition(destination);
        anyState.Add(transition);
        return transition;
    }

    /// <summary>The clips of every state, for binding bones once.</summary>
    internal IEnumerable<AnimationClip> Clips()
    {
        foreach (var s in ordered)
            if (s.Clip is not null) yield return s.Clip;
    }
}
