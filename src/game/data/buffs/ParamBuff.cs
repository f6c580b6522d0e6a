using Game;
using static Game.BonusManager;

namespace Data;

/// <summary>A timed bonus that adds bonus parameter values while it runs.</summary>
public sealed class ParamBuff : BaseBuff
{
    public bool ShowDefaultTimer = true;
    public List<ParamValue> Values = new();

    public ParamBuff(string name, BuffType type) : base(name, type) { }

    public override void Add(BonusManager manager) => manager.AddParams(Values);

    public override void Remove(BonusManager manager)
    {
        foreach (var value in Values) manager.AddParams(-value);
    }
}
