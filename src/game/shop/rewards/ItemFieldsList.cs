/*
 * Turns three reward arrays into visible slots. Show restarts the shared animation sequence, then
 * runs Fill once per kind; Fill reuses the slots found under this object, clones the first of the
 * group when entries outnumber them, and hides the rest. The slot lookup is built on first use and
 * then kept, so clones are added to it by hand and serve later calls.
 */
using System.Globalization;
using System.Numerics;
using GlossAvenue.Engine.Scenes;
using GlossAvenue.Engine.Tweening;
using static Data.Users.WalletInfo;

namespace Game.Popups.RewardGainPopup;

/// <summary>The reward slots of the gain popup, grouped by kind, cloned as needed, popping in one after another.</summary>
public sealed class ItemFieldsList : Behaviour
{
    /// <summary>Seconds between two slots of a group popping in.</summary>
    public const float SlotDelay = 0.2f;

    public bool showAnimations = true;
    private Dictionary<ItemField.FieldType, List<ItemField>>? slots;
    private Sequence? showAnimation;

    public Sequence? Animation => showAnimation;

    public IReadOnlyList<ItemField> Slots(ItemField.FieldType type) => Built.GetValueOrDefault(type) ?? [];

    private Dictionary<ItemField.FieldType, List<ItemField>> Built
    {
        get
        {
            if (slots is not null) return slots;
            slots = new();
            // Inactive slots are searched too, since hidden ones must be found for reuse.
            foreach (var slot in SceneObject.GetComponentsInChildren<ItemField>(includeInactive: true))
            {
                if (!slots.TryGetValue(slot.Type, out var list)) slots[slot.Type] = list = new();
                list.Add(slot);
            }
            return slots;
        }
    }

    public void Show(Price[]? money, RewardGainPopup.CountableReward[]? countable, RewardGainPopup.SimpleReward[]? simple)
    {
        // The previous sequence is killed first, as a pop-in still running would go on scaling
        // slots that are being refilled.
        showAnimation?.Kill();
        showAnimation = showAnimations ? Tweens.Sequence().IgnoreTimeScale().BindTo(this) : null;
        Fill(ItemField.FieldType.Money, money, (field, price) => field.Show(price));
        Fill(ItemField.FieldType.Countable, countable, (field, reward) =>
            field.Show(reward.Icon, reward.Name, string.Format(CultureInfo.InvariantCulture, "+{0}", reward.Count)));
        Fill(ItemField.FieldType.Simple, simple, (field, reward) => field.Show(reward.Icon, reward.Name, null));
    }

    private void Fill<T>(ItemField.FieldType type, T[]? entries, Action<ItemField, T> show)
    {
        // Without a first slot there is no pattern to clone, so this kind shows nothing.
        if (!Built.TryGetValue(type, out var list) || list.Count == 0) return;
        var count = entries?.Length ?? 0;
        for (var i = 0; i < count; i++)
        {
            while (list.Count <= i)
            {
                if (Template.Clone(list[0], list[0].Transform.Parent) is not { } clone) return;
                list.Add(clone);
            }
            show(list[i], entries![i]);
            // The id restarts at 1 for each kind and every pop is placed at time 0, so the first
            // slots of the groups appear together after 0.2 s, the second ones after 0.4 s.
            if (showAnimation is not null) AddSlotAnimation(list[i], i + 1);
        }
        for (var i = count; i < list.Count; i++) list[i].Hide();
    }

    private void AddSlotAnimation(ItemField field, int id)
    {
        field.Transform.LocalScale = Vector3.Zero;
        var pop = Tweens.Sequence()
            .Wait(id * SlotDelay)
            .Then(field.Transform.ScaleTo(1.2f, 0.3f))
            .Then(field.Transform.ScaleTo(1f, 0.15f));
        showAnimation!.At(0, pop);
    }
}
