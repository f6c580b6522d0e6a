using System.Numerics;
using GlossAvenue.Engine;
using GlossAvenue.Engine.Rendering;
using GlossAvenue.Engine.Scenes;
using GlossAvenue.Engine.UI;

namespace Game.UI.Effects;

/// <summary>
/// A burst of coin pictures that spring out from a point in the world and then home in on a screen point, such
/// as the wallet counter; it frees itself when the last coin arrives.
/// </summary>
public sealed class MoneyExplosion : Behaviour, IActiveObject
{
    /// <summary>The screen point, in pixels, the coins fly to; asked every frame, so the target may move.</summary>
    public delegate Vector3 GetTarget();

    /// <summary>The homing speed, in screen heights a second.</summary>
    public float speed = 1f;

    /// <summary>How fast the coins turn from their burst towards the target.</summary>
    public float acceleration = 1f;

    private readonly List<Image> items = new();
    private readonly List<ItemData> activeItems = new();
    private GetTarget? target;
    private float flyTimer;

    public bool IsActive
    {
        get => SceneObject.ActiveSelf;
        set => SceneObject.SetActive(value);
    }

    /// <summary>The coins now in flight.</summary>
    public int CoinsInFlight => activeItems.Count;

    /// <summary>Makes sure <paramref name="count"/> coin pictures exist, all hidden, and leaves the burst free.</summary>
    public void Init(int count)
    {
        Cache();
        for (var i = 0; i < count; i++) Item(i);
        foreach (var item in items) item.SceneObject.SetActive(false);
        SceneObject.SetActive(false);
    }

    public void Show(Vector3 position, GetTarget target, Sprite? icon, int count, float force)
    {
        Cache();
        this.target = target;
        // Coins of a burst still in flight vanish: their pictures stay cached and are handed out again below.
        foreach (var coin in activeItems) coin.Transform.SceneObject.SetActive(false);
        activeItems.Clear();
        SceneObject.SetActive(true);
        var screen = Camera.Main?.WorldToScreenPoint(position) ?? position;
        var height = (float)Runtime.Screen.Height;
        var random = Runtime.Random;
        for (var i = 0; i < count; i++)
        {
            if (Item(i) is not { } image) break;
            image.Sprite = icon;
            var r = random.Value;
            var sx = random.Value > 0.5f ? 1f : -1f;
            var sy = random.Value > 0.5f ? 1f : -1f;
            var k = random.Value * 0.8f + 0.2f;
            var velocity = new Vector3(r * sx * force * height * k, (1 - r) * sy * force * height * k, 0);
            var start = new Vector3(screen.X, screen.Y, 0);
            image.SceneObject.SetActive(true);
            image.Transform.PlaceAt(start);
            activeItems.Add(new ItemData(image.Transform, start, velocity));
        }
        flyTimer = 0;
        for (var i = count; i < items.Count; i++) items[i].SceneObject.SetActive(false);
    }

    protected override void OnFrame()
    {
        var dt = Time.Delta;
        flyTimer = MathF.Min(flyTimer + dt * acceleration, 2f);
        var goal = target?.Invoke() ?? Vector3.Zero;
        var height = (float)Runtime.Screen.Height;
        for (var i = 0; i < activeItems.Count; i++)
        {
            var (coin, p, velocity) = activeItems[i];
            var step = dt * velocity.Length();
            if (Vector3.DistanceSquared(p, goal) >= step * step)
            {
                var toGoal = goal - p;
                var length = toGoal.Length();
                var dir = length > 0.00001f ? toGoal / length : Vector3.Zero;
                velocity = velocity * (1 - flyTimer) + dir * flyTimer * speed * height;
                p += dt * velocity;
                coin.PlaceAt(p);
                activeItems[i] = new ItemData(coin, p, velocity);
                continue;
            }
            coin.SceneObject.SetActive(false);
            activeItems.RemoveAt(i--);
            if (activeItems.Count == 0) SceneObject.SetActive(false);
        }
    }

    private void Cache()
    {
        if (items.Count > 0) return;
        foreach (var child in Transform.Children)
            if (child.SceneObject.GetComponent<Image>() is { } image) items.Add(image);
    }

    /// <summary>The i-th coin picture, cloned from the first when the burst needs more than it ever had.</summary>
    private Image? Item(int index)
    {
        while (items.Count <= index)
        {
            if (items.Count == 0 || Template.Clone(items[0], Transform) is not { } copy) return null;
            items.Add(copy);
        }
        return items[index];
    }

    /// <summary>A coin in flight; its place is kept here in screen pixels, as the layout owns the picture's own.</summary>
    private readonly record struct ItemData(Transform Transform, Vector3 Position, Vector3 Velocity);
}
