using GlossAvenue.Engine.Animation;

namespace Game;

/// <summary>The strip's animation state after a completion: entering it draws the next quest.</summary>
public sealed class QuestsGetNew : StateHook
{
    public override void OnStateEnter(Animator animator, AnimatorStateInfo state) =>
        animator.GetComponentInParent<QuestsController>()?.GetNewQuest();
}
