using static Game.BonusManager;

namespace Data;

/// <summary>A timed bonus; its name identifies it in the save, where its expiry is kept.</summary>
public abstract class BaseBuff
{
    public BuffType Type;
    public float TimeSeconds;

    protected BaseBuff(string name, BuffType type)
    {
        Name = name;
        Type = type;
    }

    public string Name { get; }

    public override string ToString() => Name;
}
