using System.Runtime.CompilerServices;
using GlossAvenue.Engine;
using GlossAvenue.Engine.Animation;

namespace Game.Customers;

/// <summary>On each new loop of its state, picks which variant of a motion plays next: none with some chance, else one of several.</summary>
public sealed class AnimationParameterRandomizer : StateHook
{
    public string parameterName = "";
    public float zeroChance;
    public int statesCount;

    /// <summary>Where each figure was in the loop last frame; a hook is shared, so this is kept per animator.</summary>
    private readonly ConditionalWeakTable<Animator, StrongBox<float>> lastTime = new();

    public override void OnStateUpdate(Animator animator, AnimatorStateInfo state)
    {
        var last = lastTime.GetValue(animator, static _ => new StrongBox<float>(1f));
        // Where in the current loop: a wrap back towards 0 is the start of the next one.
        var t = state.NormalizedTime - MathF.Floor(state.NormalizedTime);
        if (t < last.Value)
            animator.SetInt(parameterName, Chance.Value < zeroChance ? 0 : Chance.Range(1, statesCount + 1));
        last.Value = t;
    }
}
