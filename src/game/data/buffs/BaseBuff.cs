using Game;
using static Game.BonusManager;

namespace Data;

/// <summary>A timed bonus; its name identifies it in the save, where its expiry is kept.</summary>
public abstract class BaseBuff
{
    public BuffType Type;
    public float TimeSeconds;
    public GlossAvenue.Engine.UI.Sprite? Icon;

    protected BaseBuff(string name, BuffType type)
    {
        Name = name;
        Type = type;
    }

    public string Name { get; }

    /// <summary>Adds the boost's values to the world's table while it runs.</summary>
    public abstract void Add(BonusManager manager);

    public abstract void Remove(BonusManager manager);

    public override string ToString() => Name;
}
