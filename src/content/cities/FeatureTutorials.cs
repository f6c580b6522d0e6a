using System.Numerics;
using Data;
using Game.Buildings;
using Game.Popups;
using Game.Tutorial;
using GlossAvenue.Content.Screens.Tutorial;
using GlossAvenue.Engine.Scenes;
using GlossAvenue.Engine.UI;
using Tallowen.Windows;

namespace GlossAvenue.Content.Cities;

/// <summary>
/// The tutorials that introduce features as they become relevant: the opening's end, the first furniture, the
/// design and stylist try-ons and the first prestige level. Every city places them the same way.
/// </summary>
public static class FeatureTutorials
{
    /// <summary>The small bubble sits high, clear of the carousel it talks about.</summary>
    private const float SmallBubbleScale = 0.78f;
    private static readonly Vector2 SmallBubbleAt = new(0, 560);

    public static void Place(Transform root, List<BuildingObject> views)
    {
        var upgrade = Add<DepartmentUpgradeTutorial>(root);
        upgrade.waveHand = Hand(World(upgrade));
        upgrade.overlayWaveHand = Hand(Overlay(upgrade));

        var design = Add<DesignManagerTutorial>(root);
        var designLayer = Overlay(design);
        design.overlayWaveHand = Hand(designLayer);
        design.characterMessage = Bubble(designLayer, Art.Icons.ChoiceIcons.PartType(InteriorPart.Sofa));
        design.characterMessageSmall = Small(designLayer, Art.Icons.ChoiceIcons.PartType(InteriorPart.Sofa));

        var interior = Add<InteriorTutorial>(root);
        interior.questID = QuestOf(q => q.Type == QuestType.BuyInterior);
        interior.waveHand = Hand(World(interior));
        interior.overlayWaveHand = Hand(Overlay(interior));
        interior.firstDepartment = views.Find(v => v.Key == "department_1");
        interior.designManagerTutorial = design;
        design.interiorTutorial = interior;

        var stylist = Add<TopStylistTutorial>(root);
        var stylistLayer = Overlay(stylist);
        stylist.overlayWaveHand = Hand(stylistLayer);
        stylist.characterMessage = Bubble(stylistLayer, Art.Icons.Icons.Get("stylist"));
        stylist.characterMessageSmall = Small(stylistLayer, Art.Icons.Icons.Get("stylist"));

        var prestige = Add<PrestigeLevelUpTutorial>(root);
        prestige.questID = QuestOf(q => q.Type == QuestType.Upgrade && q.BuildingName == "salon");
        prestige.overlayWaveHand = Hand(Overlay(prestige));

        // Each try-on lesson starts as the player first goes from its overview to what it teaches.
        WindowsController.Get<DesignManagerPopup>()?.OnDepartmentShow.AddListener(design.SetAvailable);
        WindowsController.Get<TopStylistPopup>()?.OnDepartmentShow.AddListener(stylist.SetAvailable);
    }

    /// <summary>The first quest of a kind in the chain, which is when its lesson comes up; -1 when the chain has none.</summary>
    public static int QuestOf(Func<QuestInfo, bool> kind) =>
        DataController.Get<QuestsList>()?.AllQuests.OrderBy(q => q.Order).FirstOrDefault(kind)?.ID ?? -1;

    private static T Add<T>(Transform root) where T : TutorialController, new() =>
        new SceneObject(typeof(T).Name, root).AddComponent<T>();

    private static Transform World(Component owner) => Layer(owner, "TutorialLayer", TutorialWidgets.LayerOrder);

    // A hand or bubble that talks about a popup is lifted above it with its canvas.
    private static Transform Overlay(Component owner) => Layer(owner, "TutorialOverlay", TutorialWidgets.LayerOrder + 1);

    private static Transform Layer(Component owner, string name, int order)
    {
        var canvas = TutorialWidgets.Layer(name, order);
        canvas.Transform.SetParent(owner.Transform, keepWorld: false);
        return canvas.Transform;
    }

    private static WaveHand Hand(Transform parent)
    {
        var hand = TutorialWidgets.Hand();
        hand.Transform.SetParent(parent, keepWorld: false);
        return hand;
    }

    private static CharacterMessage Bubble(Transform parent, Sprite icon)
    {
        var bubble = TutorialWidgets.Bubble(icon);
        bubble.Transform.SetParent(parent, keepWorld: false);
        bubble.InstantHide();
        return bubble;
    }

    private static CharacterMessage Small(Transform parent, Sprite icon)
    {
        var bubble = Bubble(parent, icon);
        var rect = (RectTransform)bubble.Transform;
        rect.LocalScale = new Vector3(SmallBubbleScale, SmallBubbleScale, 1);
        rect.AnchoredPosition = SmallBubbleAt;
        return bubble;
    }
}
