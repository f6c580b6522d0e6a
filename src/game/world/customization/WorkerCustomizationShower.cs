using System.Collections;
using Game.Customers;
using Game.Popups.BuildingsCustomization;
using GlossAvenue.Engine.Animation;
using GlossAvenue.Engine.Rendering;
using GlossAvenue.Engine.Routines;
using GlossAvenue.Engine.Scenes;

namespace Game.Buildings;

/// <summary>The preview stage of the worker customisation: a copy of a worker and a customer, filmed into a texture, that pose and react on request.</summary>
public sealed class WorkerCustomizationShower : Behaviour
{
    public Worker? worker;
    public HumanoidVisualObject? customer;
    public MovableCamera? camera;
    public List<EmotionAnimation> workerEmotionAnimations = [];
    public List<EmotionAnimation> customerEmotionAnimations = [];
    public Animator? customerAnimator;
    public Animator? workerAnimator;
    private readonly Dictionary<EmotionType, string> workerEmotions = [];
    private readonly Dictionary<EmotionType, string> customerEmotions = [];

    /// <summary>The reactions a stage can play.</summary>
    public enum EmotionType
    {
        None = 0,
        Change = 1,
        Like = 2,
        Dislike = 3,
        Inactivity = 4,
    }

    public Worker? Worker => worker;

    public MovableCamera.CameraPointType CurrentCameraFocus { get; private set; } = MovableCamera.CameraPointType.Start;

    public void Show(RenderTexture? renderTarget)
    {
        SceneObject.SetActive(true);
        if (camera is not null)
        {
            if (camera.Camera is { } view) view.TargetTexture = renderTarget;
            camera.InstantMoveTo(MovableCamera.CameraPointType.Start);
        }
        DressCustomer();
        RefreshCustomerParts();
    }

    public void Hide() => SceneObject.SetActive(false);

    public void CameraMoveTo(MovableCamera.CameraPointType pointType)
    {
        camera?.MoveTo(pointType);
        CurrentCameraFocus = pointType;
        RefreshAnimations();
    }

    public void RefreshAnimations() => AtEndOfFrame(ApplyAnimations);

    public void RefreshCustomerParts() => AtEndOfFrame(DressCustomer);

    /// <summary>Plays a reaction on the figure in view; the other figure's reactions are never used instead.</summary>
    public void ShowEmotion(EmotionType emotion)
    {
        var (animator, emotions) = CurrentCameraFocus switch
        {
            MovableCamera.CameraPointType.Customer => (customerAnimator, customerEmotions),
            MovableCamera.CameraPointType.Worker => (workerAnimator, workerEmotions),
            _ => (null, null),
        };
        if (animator is not null && emotions is not null && emotions.TryGetValue(emotion, out var state)) animator.Play(state);
    }

    protected override void OnCreate()
    {
        worker ??= GetComponentInChildren<Worker>(includeInactive: true);
        foreach (var entry in workerEmotionAnimations) workerEmotions.TryAdd(entry.Type, entry.AnimationName);
        foreach (var entry in customerEmotionAnimations) customerEmotions.TryAdd(entry.Type, entry.AnimationName);
        customerAnimator ??= customer?.GetComponentInChildren<Animator>(includeInactive: true);
        workerAnimator ??= worker?.GetComponentInChildren<Animator>(includeInactive: true);
    }

    /// <summary>The worker serves while the customer is in view and idles while it is itself in view; the overview poses nobody.</summary>
    private void ApplyAnimations()
    {
        if (CurrentCameraFocus == MovableCamera.CameraPointType.Start) return;
        var set = worker?.AnimationsSet;
        var state = CurrentCameraFocus == MovableCamera.CameraPointType.Customer ? set?.WorkerWorkAnimation : set?.WorkerIdleAnimation;
        // A stage whose worker has no animation set yet keeps its figures as they stand.
        if (!string.IsNullOrEmpty(state)) workerAnimator?.Play(state);
        if (set?.CustomerAnimation is { Length: > 0 } pose) customerAnimator?.Play(pose);
    }

    /// <summary>The sample customer in her own looks, wearing the hairstyle the worker gives when it gives one.</summary>
    private void DressCustomer()
    {
        customer?.SetDefaultParts();
        if (worker?.GivenHair is { } hair) customer?.SetPart(HumanoidVisualObject.PartType.Hair, hair);
    }

    // The routine belongs to the stage, so hiding the stage drops a step that has not run yet.
    private void AtEndOfFrame(Action step)
    {
        if (SceneObject.ActiveInHierarchy) StartRoutine(EndOfFrame(step));
    }

    private static IEnumerator EndOfFrame(Action step)
    {
        yield return Wait.EndOfFrame;
        step();
    }

    /// <summary>The animator state a figure plays for one reaction.</summary>
    public sealed class EmotionAnimation
    {
        public EmotionType Type;
        public string AnimationName = "";
    }
}
