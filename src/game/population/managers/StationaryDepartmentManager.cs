using Game.Buildings;
using GlossAvenue.Engine;
using GlossAvenue.Engine.Animation;

namespace Game.Customers;

/// <summary>A manager who stays at the manager point and plays an action now and then.</summary>
public class StationaryDepartmentManager : DepartmentManager
{
    // The first action follows the appearance after a fixed pause.
    private const float FirstStepSeconds = 4f;

    protected Animator? animator;
    protected float nextStepTimer;
    protected float stepTimer;

    public override void Init(BuildingObject? view)
    {
        base.Init(view);
        animator = SceneObject.GetComponentInChildren<Animator>(includeInactive: true);
        if (view is not null)
        {
            Transform.Position = view.ManagerPoint.Position;
            Transform.EulerAngles = view.ManagerPoint.EulerAngles;
        }
        if (string.IsNullOrEmpty(appearingAnimation)) MakeStep();
        else animator?.Play(appearingAnimation);
        nextStepTimer = FirstStepSeconds;
        stepTimer = 0;
    }

    protected override void OnFrame()
    {
        stepTimer += Runtime.Time.Delta;
        if (stepTimer <= nextStepTimer) return;
        MakeStep();
        stepTimer = 0;
        nextStepTimer = NextInterval();
    }

    private void MakeStep()
    {
        var action = RandomAction();
        if (action.Length > 0) animator?.Play(action);
    }
}
