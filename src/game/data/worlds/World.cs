using GlossAvenue.Engine.Scenes;
using GlossAvenue.Engine.UI;
using static Data.Users.WalletInfo;

namespace Data;

/// <summary>One city of the game: its scene, its unlock price and its income multiplier.</summary>
public sealed class World
{
    public Sprite? Icon;
    public Price Cost = new();
    public double Multiplier = 1;
    public string Scene = "";
    public Customers? Customers;
    public UISettings? UISettings;
    public ControlSettings? ControlSettings;
    public List<Template?> Environment = [];

    public World(string name) => Name = name;

    public string Name { get; }

    public override string ToString() => Name;
}
