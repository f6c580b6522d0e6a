namespace GlossAvenue.Engine.Animation;

public enum ParameterKind { Float, Int, Bool, Trigger }

/// <summary>A named input of a controller that transitions test: a speed, a count, a flag or a one-time trigger.</summary>
public sealed record AnimatorParameter(string Name, ParameterKind Kind, float Default = 0f);

public enum ConditionMode { Greater, Less, Equals, NotEqual, If, IfNot }

/// <summary>One test a transition makes of a parameter; <see cref="ConditionMode.If"/> also fits a set trigger.</summary>
public readonly record struct TransitionCondition(string Parameter, ConditionMode Mode, float Threshold = 0f)
{
    internal bool Holds(float value) => Mode switch
    {
        ConditionMode.Greater => value > Threshold,
        ConditionMode.Less => value < Threshold,
        ConditionMode.Equals => MathF.Abs(value - Threshold) < 1e-4f,
        ConditionMode.NotEqual => MathF.Abs(value - Threshold) >= 1e-4f,
        ConditionMode.If => value != 0f,
        _ => value == 0f,
    };
}
