namespace GlossAvenue.Engine.Animation;

/// <summary>A named moment in a clip, at a normalised time from 0 to 1, heard by the animated object's components.</summary>
public sealed record AnimationEvent(float NormalizedTime, string Name, string? Argument = null);

/// <summary>A component that hears the animation events of the animator on its object: a footstep, a hand at the till.</summary>
public interface IAnimationEventListener
{
    void OnAnimationEvent(Animator animator, AnimationEvent animationEvent);
}

/// <summary>A component that takes animated float channels by name, such as an alpha or a blend amount.</summary>
public interface IAnimatedProperty
{
    /// <summary>Takes the value if this component has a property of that name; false otherwise.</summary>
    bool SetAnimatedFloat(string name, float value);
}
