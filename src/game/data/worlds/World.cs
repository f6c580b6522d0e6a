using static Data.Users.WalletInfo;

namespace Data;

/// <summary>One city of the game: its scene, its unlock price and its income multiplier.</summary>
public sealed class World
{
    public Price Cost = new();
    public double Multiplier = 1;
    public string Scene = "";

    public World(string name) => Name = name;

    public string Name { get; }

    public override string ToString() => Name;
}
