// Owner: world
using GlossAvenue.Engine.Scenes;

namespace Game.UI;

/// <summary>A panel of the world's HUD that the HUD controller creates, once per class, when its tutorial step is reached.</summary>
public abstract class UIItem : Behaviour
{
}
