/*
 * Hides a HUD button at zero scale until its conditions hold. Init subscribes to quest and
 * building changes, and each change runs CheckState, which tests the requirements, the quest state
 * and the game lock. The first check that passes activates the object, starts the scaling tween
 * and drops both subscriptions, so later changes cannot hide the button again.
 */
using System.Numerics;
using Data;
using Data.Users;
using GlossAvenue.Engine.Scenes;
using GlossAvenue.Engine.Tweening;

namespace Game.UI;

/// <summary>A HUD button that stays hidden until its unlock requirements hold, then scales in and stays for good.</summary>
public class ManagerButton : Behaviour
{
    private const float AppearSeconds = 1f;

    public Requirement[] requirements = [];
    protected WorldController? worldController;
    private Tween? appearing;
    private QuestsInfo? quests;
    private Action<QuestsInfo>? onQuests;
    private Action<Buildings.BuildingsController>? onBuildings;

    public bool Shown => SceneObject.ActiveSelf && Transform.LocalScale.X > 0;

    public virtual void Init(WorldController worldController)
    {
        // This must run before the fields are replaced, since it unsubscribes from the quests and
        // world they still hold.
        Unsubscribe();
        this.worldController = worldController;
        Transform.LocalScale = Vector3.Zero;
        SceneObject.SetActive(false);
        quests = worldController.UserInfo?.Quests;
        quests?.Subscribe(onQuests ??= _ => CheckState());
        worldController.BuildingsController?.OnRefresh.AddListener(onBuildings ??= _ => CheckState());
        CheckState();
    }

    public void CheckState()
    {
        if (worldController is null || !worldController.CheckRequirement(requirements)) return;
        // A missing current quest blocks the button unless the whole quest list is complete; an
        // empty or missing list does not count as complete.
        if (quests is not { CompletedQuests: not null } || (quests.CurrentQuest is null && !QuestsExhausted(quests))) return;
        if (worldController.Context.LockedGame) return;
        SceneObject.SetActive(true);
        appearing?.Kill();
        // The tween starts from the present scale, which Init has set to zero.
        appearing = Tweens.To(() => Transform.LocalScale, s => Transform.LocalScale = s, Vector3.One, AppearSeconds).IgnoreTimeScale().BindTo(this);
        Unsubscribe();
    }

    // A player who has finished every quest has long passed the point where these buttons unlock.
    private static bool QuestsExhausted(QuestsInfo quests) =>
        DataController.Get<QuestsList>()?.AllQuests is { Count: > 0 } all && all.All(quests.IsComplete);

    protected override void OnDestroyed() => Unsubscribe();

    private void Unsubscribe()
    {
        if (onQuests is not null) quests?.Unsubscribe(onQuests);
        if (onBuildings is not null) worldController?.BuildingsController?.OnRefresh.RemoveListener(onBuildings);
    }
}
