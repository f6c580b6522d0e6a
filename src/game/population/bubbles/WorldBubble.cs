// Owner: walk
using GlossAvenue.Engine.UI;

namespace Game.Customers;

/// <summary>A bubble in the world that shows one icon.</summary>
public class WorldBubble : Bubble
{
    public override void SetIcon(Sprite? icon) => throw new NotImplementedException();
}
