namespace GlossAvenue.Engine.Scenes;

/// <summary>The live behaviours of a runtime, in execution order, for the frame's start, frame and late steps.</summary>
internal sealed class BehaviourRegistry
{
    private readonly OrderedSlots all = new(0);
    private readonly OrderedSlots frame = new(1);
    private readonly OrderedSlots late = new(2);
    private readonly List<Behaviour?> starts = new();

    public int LiveCount => all.Count;

    public void Add(Behaviour behaviour)
    {
        all.Add(behaviour);
        if (!behaviour.Started)
        {
            behaviour.StartIndex = starts.Count;
            starts.Add(behaviour);
        }
        if (behaviour.Traits.HasFrame) frame.Add(behaviour);
        if (behaviour.Traits.HasLateFrame) late.Add(behaviour);
    }

    public void Remove(Behaviour behaviour)
    {
        all.Remove(behaviour);
        frame.Remove(behaviour);
        late.Remove(behaviour);
        if (behaviour.StartIndex >= 0 && behaviour.StartIndex < starts.Count && starts[behaviour.StartIndex] == behaviour)
            starts[behaviour.StartIndex] = null;
        behaviour.StartIndex = -1;
    }

    public void RunStarts()
    {
        // A start may enable further behaviours; they start in the same pass.
        for (var i = 0; i < starts.Count; i++)
        {
            var b = starts[i];
            if (b is null) continue;
            starts[i] = null;
            b.StartIndex = -1;
            if (b.Live && !b.Started) b.InvokeStart();
        }
        starts.Clear();
    }

    public void RunFrame() => frame.ForEach(static b => { if (b.Started) b.InvokeFrame(); });

    public void RunLateFrame() => late.ForEach(static b => { if (b.Started) b.InvokeLateFrame(); });

    public void Broadcast(Action<Behaviour> call) => all.ForEach(call);

    /// <summary>
    /// A list of behaviours kept in execution order, whose removals leave holes until the next pass
    /// so that a callback may enable or disable others while the list is walked.
    /// </summary>
    private sealed class OrderedSlots(int slot)
    {
        private readonly List<Behaviour?> items = new();
        private readonly List<Behaviour> deferred = new();
        private bool holes;
        private int walking;

        public int Count { get; private set; }

        public void Add(Behaviour behaviour)
        {
            var order = behaviour.ExecutionOrder;
            if (walking > 0 && order != 0)
            {
                // Inserting mid-list while it is walked would step someone twice; place it after the walk.
                deferred.Add(behaviour);
                Count++;
                return;
            }
            // The list of all is walked only on a pause, a focus change or quitting, so its holes are also
            // closed here, once they outnumber the live ones; else every object shown and hidden would grow it.
            if (holes && walking == 0 && items.Count > 2 * Count + 16) Compact();
            var at = items.Count;
            if (order != 0 && items.Count > 0 && (items[^1]?.ExecutionOrder ?? 0) > order)
            {
                // A plain loop: a lambda here would capture the order, and its closure would be made on every add.
                at = 0;
                while (at < items.Count && (items[at] is not { } b || b.ExecutionOrder <= order)) at++;
            }
            items.Insert(at, behaviour);
            Count++;
            for (var i = at; i < items.Count; i++)
                if (items[i] is { } b) b.SlotIndex[slot] = i;
        }

        public void Remove(Behaviour behaviour)
        {
            if (deferred.Remove(behaviour))
            {
                Count--;
                return;
            }
            var index = behaviour.SlotIndex[slot];
            behaviour.SlotIndex[slot] = -1;
            if (index < 0 || index >= items.Count || items[index] != behaviour) return;
            items[index] = null;
            Count--;
            holes = true;
        }

        public void ForEach(Action<Behaviour> call)
        {
            walking++;
            var count = items.Count;
            for (var i = 0; i < count && i < items.Count; i++)
            {
                var b = items[i];
                if (b is { Live: true }) call(b);
            }
            walking--;
            if (walking > 0) return;
            if (holes) Compact();
            if (deferred.Count == 0) return;
            var late = deferred.ToArray();
            deferred.Clear();
            foreach (var b in late)
            {
                Count--;
                Add(b);
            }
        }

        private void Compact()
        {
            holes = false;
            items.RemoveAll(b => b is null);
            for (var i = 0; i < items.Count; i++) items[i]!.SlotIndex[slot] = i;
        }
    }
}
