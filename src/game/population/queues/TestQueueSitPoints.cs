/*
 * Places one preview figure on each sit point and keeps a running preview time. RefreshSitPoints
 * fills the list that Init needs; PlayActionAnimation then calls Init, resets the time and starts
 * the Preview routine. Stop ends that routine through the shared isPlaying flag and destroys the
 * figures, and it also runs when this object is destroyed.
 */
using System.Collections;
using Data;
using GlossAvenue.Engine.Animation;
using GlossAvenue.Engine.Routines;
using GlossAvenue.Engine.Scenes;

namespace Game.Customers;

/// <summary>A layout tool that previews customers sitting on every seat of a queue with seats.</summary>
public class TestQueueSitPoints : Behaviour
{
    public const string PreviewName = "testAnimationCustomer";

    private static readonly WaitSeconds frameWait = new(0.02f, realtime: true);

    public float speed = 1f;
    public AnimationClip? animation;
    public string animationName = "";
    /// <summary>
    /// Runs parallel to customers and sitPoints; a slot is null when that figure has no animator.
    /// </summary>
    public Animator?[] customersAnimators = [];
    public SceneObject[] customers = [];
    public QueueWithSeats? queue;
    public List<Transform> sitPoints = [];

    /// <summary>
    /// Preview time gathered since the last start, not the moment at which it started.
    /// </summary>
    private float playStarted;
    private bool isPlaying;
    private Routine? refreshTask;

    public float PlayStarted => playStarted;

    public bool IsPlaying => isPlaying;

    /// <summary>Every object at or under this one whose name speaks of a sit point, depth first.</summary>
    public void RefreshSitPoints()
    {
        sitPoints.Clear();
        Collect(Transform);
    }

    /// <summary>
    /// Returns false, leaving present figures untouched, when there is no queue or no sit point.
    /// </summary>
    public bool Init()
    {
        queue ??= SceneObject.GetComponent<QueueWithSeats>();
        if (queue is null || sitPoints.Count == 0) return false;
        // Figures are rebuilt only when the counts differ, so replaying with 5 points and 5
        // figures keeps the same random looks.
        if (customers.Length != sitPoints.Count)
        {
            foreach (var old in customers) SceneObject.Destroy(old);
            var visuals = DataController.Get<WorldsList>()?.First?.Customers?.defaultCustomerVisuals;
            customers = new SceneObject[sitPoints.Count];
            customersAnimators = new Animator?[sitPoints.Count];
            for (var i = 0; i < sitPoints.Count; i++)
            {
                // With no visuals loaded the template is null and an empty object takes the place,
                // so indices still match.
                var template = visuals is { Count: > 0 } ? visuals[GlossAvenue.Engine.Chance.Range(0, visuals.Count)] : null;
                var made = template?.Instantiate().SceneObject ?? new SceneObject();
                made.Name = PreviewName;
                customers[i] = made;
                customersAnimators[i] = made.GetComponentInChildren<Animator>(includeInactive: true);
            }
        }
        // Runs on every call, even for reused figures, so they follow points that were moved or
        // reordered.
        for (var i = 0; i < customers.Length; i++)
        {
            customers[i].Transform.SetParent(sitPoints[i], keepWorld: false);
            customers[i].Transform.SetPositionAndRotation(sitPoints[i].Position, sitPoints[i].Rotation);
        }
        return true;
    }

    public void PlayActionAnimation()
    {
        if (!Init()) return;
        playStarted = 0f;
        isPlaying = true;
        // The routine clears this field only when it next wakes. A restart before then finds it
        // still set and lets the old loop carry on, so two loops never add time together.
        refreshTask ??= StartRoutine(Preview());
    }

    public void Stop()
    {
        isPlaying = false;
        foreach (var customer in customers) SceneObject.Destroy(customer);
        customers = [];
        customersAnimators = [];
        if (SceneObject.Scene is not { } scene) return;
        // Looks by name for a figure that the array no longer knows, and returns after destroying
        // the first match.
        foreach (var root in scene.Roots)
            if (FindNamed(root.Transform, PreviewName) is { } leftover)
            {
                SceneObject.Destroy(leftover.SceneObject);
                return;
            }
    }

    protected override void OnDestroyed() => Stop();

    private IEnumerator Preview()
    {
        while (isPlaying)
        {
            // Adds the nominal wait rather than measured time, so 50 passes make 1 second; without
            // a clip the time stands still.
            if (animation is not null) playStarted += 0.02f;
            yield return frameWait;
        }
        refreshTask = null;
    }

    private static Transform? FindNamed(Transform node, string name)
    {
        if (node.SceneObject.Name == name) return node;
        foreach (var child in node.Children)
            if (FindNamed(child, name) is { } found) return found;
        return null;
    }

    private void Collect(Transform node)
    {
        if (node.SceneObject.Name.Contains("sitpoint", StringComparison.OrdinalIgnoreCase)) sitPoints.Add(node);
        foreach (var child in node.Children) Collect(child);
    }
}
