using Data;
using Data.Users;
using Game;
using Game.Tutorial;
using Game.UI;
using GlossAvenue.Engine.Scenes;
using GlossAvenue.Engine.UI;
using GlossAvenue.Playthrough;
using Tallowen.Windows;

namespace GlossAvenue.Scenarios.Tests.Managers;

/// <summary>A salon past its opening with two rooms, played by taps, for the overviews and the lessons they start.</summary>
internal sealed class SalonPlay : IDisposable
{
    public const int HudStep = 14;

    public SalonPlay(Action<UserInfo>? more = null, params string[] extra)
    {
        Play = Playthrough.Playthrough.From(user =>
        {
            Saves.Built(user, ["department_1", "cashier_1", "parking", "advertisement", "department_2", .. extra]);
            user.Wallet.Add(new WalletInfo.Price(WalletInfo.MoneyType.Soft, 20000));
            DataController.SystemPreferences.SetInt(FirstTutorial.Key, 1);
            DataController.SystemPreferences.SetInt(PrestigeIndicator.FirstTutorialStepKey, HudStep);
            more?.Invoke(user);
        });
        Play.Run(TimeSpan.FromSeconds(3));
    }

    public Playthrough.Playthrough Play { get; }

    public WorldController World => Play.Find<WorldController>();

    public T Window<T>() where T : BaseWindow
    {
        using var scope = Play.Runtime.Enter();
        return WindowsController.Get<T>()!;
    }

    public T In<T>(Func<T> read)
    {
        using var scope = Play.Runtime.Enter();
        return read();
    }

    public void In(Action act)
    {
        using var scope = Play.Runtime.Enter();
        act();
    }

    /// <summary>Taps a button and lets the interface settle.</summary>
    public void Tap(Component element, double seconds = 0.6)
    {
        Play.Tap(element);
        Play.Run(TimeSpan.FromSeconds(seconds));
    }

    /// <summary>The overlay's button of the given name, once it has scaled in.</summary>
    public Button HudButton(string name) => In(() =>
    {
        var overlay = World.UIController!.Get<UIOverlay>()!;
        return overlay.SceneObject.GetComponentsInChildren<ManagerButton>(includeInactive: true).Single(b => b.SceneObject.Name == name).GetComponent<Button>()!;
    });

    public Button BarButton(string caption) => In(() =>
        World.UIController!.Get<DownBar>()!.SceneObject.GetComponentsInChildren<Button>().First(b =>
            b.SceneObject.GetComponentsInChildren<TextLabel>(includeInactive: true).Any(l => l.Text == Tallowen.Localization.Localizator.Get(caption))));

    /// <summary>Marks every quest before the first of the given kind done, so the chain hands that one out next.</summary>
    public static void UpTo(UserInfo user, Func<QuestInfo, bool> kind)
    {
        var chain = DataController.Get<QuestsList>()!.AllQuests.OrderBy(q => q.Order).ToList();
        foreach (var quest in chain.TakeWhile(q => !kind(q)))
        {
            user.Quests.CurrentQuest = quest;
            user.Quests.CompleteQuest();
        }
        while (user.Quests.RewardQueue > 0) user.Quests.RemoveFirstReward();
    }

    /// <summary>Waits for the hand to point somewhere and taps what it points at, in the world or on screen.</summary>
    public void TapHand(WaveHand hand, double settle = 0.8)
    {
        Play.Until("the hand points somewhere", () => hand.SceneObject.ActiveInHierarchy && hand.target is not null, within: TimeSpan.FromSeconds(10), every: TimeSpan.FromSeconds(0.25));
        var target = In(() => hand.target) ?? throw new PlaythroughException("the hand points at nothing");
        if (target is RectTransform) Tap(In(() => target.SceneObject.GetComponentInParent<Button>() ?? target.SceneObject.GetComponentInChildren<Button>()!), settle);
        else
        {
            Play.TapWorld(In(() => target.Position));
            Play.Run(TimeSpan.FromSeconds(settle));
        }
    }

    public T Lesson<T>() where T : TutorialController => In(() => Play.Runtime.Scenes.FindFirst<T>(includeInactive: true)!);

    public bool Done(string key) => In(() => DataController.SystemPreferences.GetInt(key, 0) == 1);

    public void Dispose() => Play.Dispose();
}
