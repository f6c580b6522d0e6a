using GlossAvenue.Engine.Animation;

namespace Game.Customers;

/// <summary>On entering its state, readies the tool effect of the customer being served.</summary>
public sealed class CustomerEffectInit : StateHook
{
    public override void OnStateEnter(Animator animator, AnimatorStateInfo state) =>
        animator.SceneObject.GetComponent<CustomerEffectShower>()?.InitEffect();
}
