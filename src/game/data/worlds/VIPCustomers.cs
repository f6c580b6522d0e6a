using Game;
using GlossAvenue.Engine.Scenes;
using GlossAvenue.Engine.UI;

namespace Data;

/// <summary>The VIP guests a world's limousine may bring.</summary>
public sealed class VIPCustomers
{
    public List<VIPCustomerInfo> Infos = [];

    /// <summary>One VIP: the text key of the name, the portrait and the look.</summary>
    public record struct VIPCustomerInfo(string? Name, Sprite? Icon, Template<ActiveSceneObject>? Visual);
}
