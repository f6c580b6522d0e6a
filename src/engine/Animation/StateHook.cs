namespace GlossAvenue.Engine.Animation;

/// <summary>Code attached to a controller state: told when the state is entered, each frame it plays, and when it is left.</summary>
/// <remarks>A hook belongs to the controller and so is shared by every animator using it: keep per-figure state on the figure.</remarks>
public abstract class StateHook
{
    public virtual void OnStateEnter(Animator animator, AnimatorStateInfo state) { }

    public virtual void OnStateUpdate(Animator animator, AnimatorStateInfo state) { }

    public virtual void OnStateExit(Animator animator, AnimatorStateInfo state) { }
}
