using Game;
using GlossAvenue.Engine.Scenes;
using static Game.BonusManager;

namespace Data;

/// <summary>A timed bonus that adds bonus parameter values while it runs.</summary>
public sealed class ParamBuff : BaseBuff
{
    public bool ShowDefaultTimer = true;
    public List<ParamValue> Values = new();

    public ParamBuff(string name, BuffType type) : base(name, type) { }

    /// <summary>Adds the values and offers the manager a behaviour, which it keeps only when the boost has none yet.</summary>
    public override void Add(BonusManager manager)
    {
        manager.AddParams(Values);
        var behaviour = new SceneObject("Buff_" + Name).AddComponent<ParamBuffBehaviour>();
        manager.AddBehaviour(behaviour, this, ShowDefaultTimer);
    }

    public override void Remove(BonusManager manager)
    {
        foreach (var value in Values) manager.AddParams(-value);
    }
}
