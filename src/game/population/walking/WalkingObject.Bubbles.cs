using GlossAvenue.Engine.Scenes;

namespace Game.Customers;

/// <summary>The bubbles shown over a walker, so that none outlives the walker's owner.</summary>
public partial class WalkingObject
{
    private readonly List<Bubble> bubbles = new();

    /// <summary>Ties a bubble to this walker, so that it ends when the walker is hidden or handed to its next owner.</summary>
    public void TrackBubble(Bubble bubble)
    {
        ArgumentNullException.ThrowIfNull(bubble);
        bubbles.RemoveAll(b => !IsOurs(b));
        if (!bubbles.Contains(bubble)) bubbles.Add(bubble);
    }

    private void HideBubbles()
    {
        // Indexed, and cleared after: a bubble's hide may run code that tracks another.
        for (var i = 0; i < bubbles.Count; i++)
            if (IsOurs(bubbles[i])) bubbles[i].Hide();
        bubbles.Clear();
    }

    // A pooled bubble that ended may already float over someone else; only one still over this walker is ours.
    private bool IsOurs(Bubble bubble) =>
        bubble.IsAlive() && bubble.IsActive && bubble.Target is { } target && target.IsChildOf(Transform);
}
