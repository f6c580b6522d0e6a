namespace GlossAvenue.Engine.Animation;

/// <summary>Steps every enabled animator once a frame, after tweens and before late steps.</summary>
public sealed class AnimatorSystem : RuntimeSystem
{
    private readonly List<Animator> animators = new();
    private readonly List<Animator> stepping = new();

    public override FramePhase? Phase => FramePhase.Animation;

    public int Count => animators.Count;

    internal void Add(Animator animator)
    {
        if (!animators.Contains(animator)) animators.Add(animator);
    }

    internal void Remove(Animator animator) => animators.Remove(animator);

    public override void Tick()
    {
        var time = Runtime.Time;
        // A copy, so that an event or hook may enable or disable animators as it likes.
        stepping.Clear();
        stepping.AddRange(animators);
        foreach (var animator in stepping)
        {
            if (!animator.IsActiveAndEnabled) continue;
            try { animator.Advance(animator.Unscaled ? time.UnscaledDelta : time.Delta); }
            catch (Exception e) { Runtime.Log.Exception(e, animator.ToString()); }
        }
    }
}
