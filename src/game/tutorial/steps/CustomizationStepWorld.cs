using Game.Popups;
using Game.Popups.BuildingsCustomization;
using Game.Popups.BuildingsPopups;
using Game.UI;
using GlossAvenue.Engine.Scenes;
using Tallowen.Windows;
using Tallowen.Windows.ElementAnimators;
using static Data.Users.StatisticsInfo;

namespace Game.Tutorial.TutorialData;

/// <summary>What the customisation step kinds read: the interior tab and whether it shows, whether an interior was ever bought, and where a strip's option and its buy button are.</summary>
internal static class CustomizationStepWorld
{
    public static readonly System.Numerics.Vector3 HandRotation = new(0, 0, 90);

    /// <summary>The department popup's interior tab, found among its inactive children too.</summary>
    public static DepartmentInterior? Interior(DepartmentsUpgradesPopup? popup) =>
        popup.IsAlive() ? popup!.GetComponentInChildren<DepartmentInterior>(includeInactive: true) : null;

    /// <summary>The animator that reports whether the interior tab is shown.</summary>
    public static AbstractElementAnimator? Animator(DepartmentInterior? interior) =>
        interior.IsAlive() ? interior!.GetComponent<AbstractElementAnimator>() ?? interior.fieldAnimator : null;

    /// <summary>The popup is open and the field its animator moves (the interior tab, the hair field) is shown.</summary>
    public static bool FieldShown(BaseWindow? popup, AbstractElementAnimator? animator) =>
        StepWorld.Open(popup) && animator.IsAlive() && animator!.IsActive;

    public static bool InteriorBoughtEver(WorldController world) => world.UserInfo?.Statistics is { } statistics
        && (statistics.Get(ParamType.InteriorCustomizationBoughtHard) > 0 || statistics.Get(ParamType.InteriorCustomizationBoughtSoft) > 0);

    /// <summary>The option's icon on the strip; none when it is off the pages in reach.</summary>
    public static Transform? Item(ItemsList? list, int index) => list.IsAlive() ? list!.GetItem(index) : null;

    /// <summary>The first buy button inside an option's icon.</summary>
    public static AutoCheckedButton? BuyButton(Transform? item) =>
        item.IsAlive() ? item!.SceneObject.GetComponentInChildren<AutoCheckedButton>(includeInactive: true) : null;

    /// <summary>Shows the hand on a new target, or hides it when the target is gone.</summary>
    public static Transform? Point(WaveHand? hand, Transform? current, Transform? target)
    {
        if (ReferenceEquals(current, target) || !hand.IsAlive()) return target;
        if (target is null) hand!.Hide();
        else hand!.Show(target, System.Numerics.Vector3.Zero, HandRotation);
        return target;
    }
}
