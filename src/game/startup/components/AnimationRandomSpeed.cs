using GlossAvenue.Engine.Animation;
using Tallowen.Helpers.Ranges;

namespace Default;

/// <summary>Gives each entry into an animation state a slightly different pace, so that a crowd does not move in step.</summary>
public sealed class AnimationRandomSpeed : StateHook
{
    public string parameterKey = "AnimationsSpeed";
    public FloatRange speedRange = new(0.8f, 1.2f);

    public override void OnStateEnter(Animator animator, AnimatorStateInfo state) =>
        animator.SetFloat(parameterKey, speedRange.GetRandom());
}
