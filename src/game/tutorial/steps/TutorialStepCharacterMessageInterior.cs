using Game.Popups;
using Game.Popups.BuildingsPopups;
using Tallowen.Windows.ElementAnimators;

namespace Game.Tutorial.TutorialData;

/// <summary>A speech bubble that stays for a time while the department popup shows its interior tab; a tap does not end it.</summary>
public class TutorialStepCharacterMessageInterior : TutorialStepCharacterMessage
{
    protected readonly DepartmentsUpgradesPopup? popup;
    protected readonly DepartmentInterior? interior;
    protected readonly AbstractElementAnimator? animator;

    public TutorialStepCharacterMessageInterior(CharacterMessage? characterMessage, string message, float time, DepartmentsUpgradesPopup? popup,
        WorldController worldController, bool ableToReplay)
        : base(characterMessage, message, time, skippable: false, worldController, ableToReplay)
    {
        this.popup = popup;
        interior = CustomizationStepWorld.Interior(popup);
        animator = CustomizationStepWorld.Animator(interior);
    }

    public override bool IsAvailable => CustomizationStepWorld.FieldShown(popup, animator);

    public override void Start()
    {
        base.Start();
        RaiseOver(characterMessage, popup);
    }
}
