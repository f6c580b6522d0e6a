namespace GlossAvenue.Engine.Animation;

/// <summary>A way from one state to another: conditions on parameters, an optional exit time and a cross-fade.</summary>
public sealed class AnimatorTransition
{
    private readonly List<TransitionCondition> conditions = new();

    internal AnimatorTransition(string destination) => Destination = destination;

    public string Destination { get; }

    public IReadOnlyList<TransitionCondition> Conditions => conditions;

    /// <summary>Normalised time of the source state after which the transition may happen, or null to go at once.</summary>
    public float? ExitTime { get; set; }

    /// <summary>The cross-fade length: seconds, or a share of the source's length when not <see cref="FixedDuration"/>.</summary>
    public float Duration { get; set; } = 0.25f;

    public bool FixedDuration { get; set; } = true;

    /// <summary>Normalised time the destination starts at.</summary>
    public float Offset { get; set; }

    /// <summary>For any-state transitions: whether it may restart the state it leads to.</summary>
    public bool CanTransitionToSelf { get; set; }

    public AnimatorTransition When(string parameter, ConditionMode mode, float threshold = 0f)
    {
        conditions.Add(new TransitionCondition(parameter, mode, threshold));
        return this;
    }

    /// <summary>Fires when the trigger or bool is set.</summary>
    public AnimatorTransition When(string parameter) => When(parameter, ConditionMode.If);

    public AnimatorTransition WhenNot(string parameter) => When(parameter, ConditionMode.IfNot);

    public AnimatorTransition AfterExitTime(float normalizedTime)
    {
        ExitTime = normalizedTime;
        return this;
    }

    public AnimatorTransition Fade(float duration, bool fixedDuration = true)
    {
        Duration = MathF.Max(0f, duration);
        FixedDuration = fixedDuration;
        return this;
    }

    public AnimatorTransition StartAt(float normalizedTime)
    {
        Offset = normalizedTime;
        return this;
    }
}
