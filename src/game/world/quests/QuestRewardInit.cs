using GlossAvenue.Engine.Animation;

namespace Game;

/// <summary>The reward button's first animation state: once entered, the button counts as set up.</summary>
public sealed class QuestRewardInit : StateHook
{
    public const string Initialized = "Initialized";

    public override void OnStateEnter(Animator animator, AnimatorStateInfo state) => animator.SetBool(Initialized, true);
}
