using GlossAvenue.Engine.Animation;

namespace Tallowen.Windows.ElementAnimators;

/// <summary>Shows and hides an element through its animation state machine's bool; the machine's own transitions do the rest.</summary>
/// <remarks>The machine never says when it has finished, so <see cref="AbstractElementAnimator.OnShow"/> and <see cref="AbstractElementAnimator.OnHide"/> are not called.</remarks>
public sealed class AnimatedElementAnimator : AbstractElementAnimator
{
    public string isActiveParameterName = "IsActive";
    public string instantAnimationState = "";
    private Animator? animator;

    public override bool IsActive => animator?.GetBool(isActiveParameterName) ?? false;

    public override void Init()
    {
        animator = GetComponent<Animator>();
        if (animator is null) Runtime.Log.Error("Missed Animator Component");
    }

    public override void Show() => Set(true, instant: false);

    public override void Hide() => Set(false, instant: false);

    public override void InstantShow() => Set(true, instant: true);

    public override void InstantHide() => Set(false, instant: true);

    private void Set(bool shown, bool instant)
    {
        if (animator is null) Init();
        animator?.SetBool(isActiveParameterName, shown);
        if (instant && instantAnimationState.Length > 0) animator?.Play(instantAnimationState);
    }
}
