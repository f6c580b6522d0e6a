using Game;
using GlossAvenue.Engine;
using GlossAvenue.Engine.Animation;

namespace GlossAvenue.Content.Screens.Hud;

/// <summary>The state machines of the quest strip and its reward button; their states move the pieces through the HUD's motions.</summary>
public static class QuestStripMotion
{
    public const string Idle = "Idle", GetNew = "GetNew", Init = "Init";
    public const float CompleteSeconds = 1.1f;

    private static readonly RunLocal<AnimatorController> strip = new(MakeStrip);
    private static readonly RunLocal<AnimatorController> reward = new(MakeReward);

    public static AnimatorController Strip() => strip.Value;

    public static AnimatorController RewardButton() => reward.Value;

    // A completed quest shows its full bar for a moment; the next state draws the next quest, which pops in.
    private static AnimatorController MakeStrip()
    {
        var c = new AnimatorController("QuestStrip");
        State(c, Idle, 1, loop: true);
        State(c, QuestsController.QuestStart, 0.2f).AddHook(new Move("Change")).AddTransition(Idle).AfterExitTime(1).Fade(0);
        State(c, QuestsController.QuestArrive, Theme.ShowSeconds).AddHook(new Move("Show")).AddHook(new Arrived()).AddTransition(Idle).AfterExitTime(1).Fade(0);
        State(c, QuestsController.QuestComplete, CompleteSeconds).AddHook(new Move("Change")).AddHook(new Completed()).AddTransition(GetNew).AfterExitTime(1).Fade(0);
        State(c, GetNew, 0.05f).AddHook(new QuestsGetNew());
        return c;
    }

    private static AnimatorController MakeReward()
    {
        var c = new AnimatorController("QuestRewards");
        c.AddParameter(QuestsController.RewardsWait, ParameterKind.Int);
        c.AddParameter(QuestsController.RewardsRefresh, ParameterKind.Trigger);
        c.AddParameter(QuestsController.RewardsShow, ParameterKind.Trigger);
        c.AddParameter(QuestRewardInit.Initialized, ParameterKind.Bool);
        State(c, Init, 0.05f).AddHook(new QuestRewardInit()).AddTransition(Idle).AfterExitTime(1).Fade(0);
        State(c, Idle, 1, loop: true);
        foreach (var trigger in new[] { QuestsController.RewardsRefresh, QuestsController.RewardsShow })
        {
            var pulse = "Pulse" + trigger;
            State(c, pulse, 0.35f).AddHook(new Move("Change", child: true)).AddTransition(Idle).AfterExitTime(1).Fade(0);
            c.AddAnyStateTransition(pulse).When(trigger).Fade(0);
        }
        return c;
    }

    private static AnimatorState State(AnimatorController c, string name, float seconds, bool loop = false)
    {
        var state = c.AddState(name, new AnimationClip(name, seconds, loop));
        state.Loop = loop;
        return state;
    }

    /// <summary>A quest that has come in counts what the player has already done towards it.</summary>
    private sealed class Arrived : StateHook
    {
        public override void OnStateExit(Animator animator, AnimatorStateInfo state) =>
            animator.GetComponent<QuestsController>()?.CheckOnArrive();
    }

    /// <summary>A completed quest's reward reaches the button as the card finishes its moment.</summary>
    private sealed class Completed : StateHook
    {
        public override void OnStateExit(Animator animator, AnimatorStateInfo state) =>
            animator.GetComponent<QuestsController>()?.RefreshRewards();
    }

    /// <summary>Entering the state plays a HUD motion on the animator's object, or on its first child that has one.</summary>
    private sealed class Move(string motion, bool child = false) : StateHook
    {
        public override void OnStateEnter(Animator animator, AnimatorStateInfo state)
        {
            var target = child ? animator.GetComponentInChildren<HudMotion>() : animator.GetComponent<HudMotion>();
            target?.Play(motion);
        }
    }
}
