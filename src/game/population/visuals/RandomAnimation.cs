using GlossAvenue.Engine;
using GlossAvenue.Engine.Animation;

namespace Game.Customers;

/// <summary>On entering its state, picks one of several variants of the motion.</summary>
public sealed class RandomAnimation : StateHook
{
    public string parameterName = "";
    public int statesCount;

    public override void OnStateEnter(Animator animator, AnimatorStateInfo state) =>
        animator.SetInt(parameterName, Chance.Range(0, statesCount));
}
