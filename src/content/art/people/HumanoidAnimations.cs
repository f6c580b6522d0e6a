using GlossAvenue.Engine;
using GlossAvenue.Engine.Animation;

namespace GlossAvenue.Content.Art.People;

/// <summary>
/// The figures' state machine. Bools "Walk", "Sit", "Wait" and "Lie" hold a posture, the int "Work" picks a trade's
/// motion (<see cref="WorkStates"/>), and the triggers "Like", "Dislike", "Wave" and "Pop" play a reaction once.
/// States may also be played by name, as queues and routes do.
/// </summary>
public static class HumanoidAnimations
{
    public const string Walk = "Walk", Sit = "Sit", Wait = "Wait", Lie = "Lie", Work = "Work";
    public const string Like = "Like", Dislike = "Dislike", Wave = "Wave", Pop = "Pop";
    public const string IdleState = "Idle", SitWaitState = "SitWait";

    /// <summary>States that walkers and queues play by name; with no way out, each holds until another is played.</summary>
    public const string MoveState = "Move", SeatedState = "Seated";

    /// <summary>The tool each value of "Work" works with, from 1 up.</summary>
    public static readonly HandTool[] WorkStates = [HandTool.Scissors, HandTool.Comb, HandTool.Brush, HandTool.NailFile, HandTool.OilBottle, HandTool.Dryer, HandTool.Tweezers, HandTool.BrowPencil, HandTool.SprayGun];

    private static readonly RunLocal<AnimatorController> shared = new(Make);

    /// <summary>The one controller every figure of the runtime shares.</summary>
    public static AnimatorController Controller() => shared.Value;

    /// <summary>The "Work" value for a tool, or 0 when no trade uses it.</summary>
    public static int WorkValue(HandTool tool) => Array.IndexOf(WorkStates, tool) + 1;

    public static string WorkState(HandTool tool) => "Work" + tool;

    /// <summary>Sets the parameters that keep a state playing and plays it at once: the way to pose a figure that should stay put.</summary>
    public static void Hold(Animator animator, string state, float normalizedTime = 0f)
    {
        animator.SetBool(Walk, state == Walk);
        animator.SetBool(Sit, state is Sit or SitWaitState || state == WorkState(HandTool.NailFile));
        animator.SetBool(Wait, state == SitWaitState);
        animator.SetBool(Lie, state == Lie);
        var work = Array.FindIndex(WorkStates, t => WorkState(t) == state);
        animator.SetInt(Work, work + 1);
        animator.Play(state, normalizedTime);
    }

    private static AnimatorController Make()
    {
        var c = new AnimatorController("Humanoid");
        foreach (var name in (ReadOnlySpan<string>)[Walk, Sit, Wait, Lie]) c.AddParameter(name, ParameterKind.Bool);
        c.AddParameter(Work, ParameterKind.Int);
        foreach (var name in (ReadOnlySpan<string>)[Like, Dislike, Wave, Pop]) c.AddParameter(name, ParameterKind.Trigger);

        var idle = c.AddState(IdleState, HumanoidClips.Idle());
        c.DefaultState = idle;
        var walk = c.AddState(Walk, HumanoidClips.Walk());
        var sit = c.AddState(Sit, HumanoidClips.Sit());
        var wait = c.AddState(SitWaitState, HumanoidClips.Sit(SitWaitState, waiting: true));
        var lie = c.AddState(Lie, HumanoidClips.Lie());
        c.AddState(MoveState, HumanoidClips.Walk());
        // The chair of a service: a tool put in the hand shows its effect soon after she sits, and again each loop.
        c.AddState(SeatedState, HumanoidClips.Sit(SeatedState, waiting: true).Event(0.05f, Game.Customers.CustomerEffectShower.ShowEffectEvent))
            .AddHook(new Game.Customers.CustomerEffectInit());

        idle.AddTransition(Walk).When(Walk).Fade(0.15f);
        walk.AddTransition(Sit).When(Sit).Fade(0.3f);
        walk.AddTransition(IdleState).WhenNot(Walk).Fade(0.2f);
        idle.AddTransition(Sit).When(Sit).Fade(0.3f);
        sit.AddTransition(SitWaitState).When(Wait).Fade(0.3f);
        sit.AddTransition(IdleState).WhenNot(Sit).Fade(0.3f);
        wait.AddTransition(Sit).WhenNot(Wait).Fade(0.3f);
        wait.AddTransition(IdleState).WhenNot(Sit).Fade(0.3f);
        idle.AddTransition(Lie).When(Lie).Fade(0.4f);
        lie.AddTransition(IdleState).WhenNot(Lie).Fade(0.4f);

        for (var i = 0; i < WorkStates.Length; i++)
        {
            var state = c.AddState(WorkState(WorkStates[i]), HumanoidClips.Work(WorkStates[i]));
            idle.AddTransition(state.Name).When(Work, ConditionMode.Equals, i + 1).Fade(0.25f);
            state.AddTransition(IdleState).When(Work, ConditionMode.NotEqual, i + 1).Fade(0.25f);
        }

        foreach (var (trigger, clip) in (ReadOnlySpan<(string, AnimationClip)>)[(Like, HumanoidClips.Like()), (Dislike, HumanoidClips.Dislike()), (Wave, HumanoidClips.Wave()), (Pop, HumanoidClips.Pop())])
        {
            var reaction = c.AddState(trigger, clip);
            c.AddAnyStateTransition(trigger).When(trigger).Fade(0.12f);
            reaction.AddTransition(Sit).When(Sit).AfterExitTime(0.9f).Fade(0.2f);
            reaction.AddTransition(Walk).When(Walk).AfterExitTime(0.9f).Fade(0.2f);
            reaction.AddTransition(IdleState).AfterExitTime(0.9f).Fade(0.2f);
        }
        return c;
    }
}
