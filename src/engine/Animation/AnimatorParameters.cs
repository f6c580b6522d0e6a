namespace GlossAvenue.Engine.Animation;

/// <summary>One animator's values of its controller's parameters, all held as floats.</summary>
internal sealed class AnimatorParameters
{
    private readonly Dictionary<string, int> index = new();
    private float[] values = [];
    private ParameterKind[] kinds = [];

    public void Reset(AnimatorController? controller)
    {
        index.Clear();
        var list = controller?.Parameters ?? [];
        values = new float[list.Count];
        kinds = new ParameterKind[list.Count];
        for (var i = 0; i < list.Count; i++)
        {
            index[list[i].Name] = i;
            values[i] = list[i].Default;
            kinds[i] = list[i].Kind;
        }
    }

    public bool Has(string name) => index.ContainsKey(name);

    public float Get(string name) => index.TryGetValue(name, out var i) ? values[i] : 0f;

    /// <summary>False when the controller has no such parameter.</summary>
    public bool Set(string name, float value)
    {
        if (!index.TryGetValue(name, out var i)) return false;
        values[i] = value;
        return true;
    }

    public bool AllHold(IReadOnlyList<TransitionCondition> conditions)
    {
        for (var k = 0; k < conditions.Count; k++)
            if (conditions[k] is var c && !index.TryGetValue(c.Parameter, out var i) || !c.Holds(values[i])) return false;
        return true;
    }

    /// <summary>Clears the triggers a taken transition used, so that each trigger fires one transition.</summary>
    public void ConsumeTriggers(IReadOnlyList<TransitionCondition> conditions)
    {
        for (var k = 0; k < conditions.Count; k++)
            if (conditions[k] is var c && index.TryGetValue(c.Parameter, out var i) && kinds[i] == ParameterKind.Trigger) values[i] = 0f;
    }
}
