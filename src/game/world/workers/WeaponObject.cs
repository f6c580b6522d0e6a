using System.Numerics;
using Game.UI.Effects;
using GlossAvenue.Engine.Scenes;

namespace Game.Buildings;

/// <summary>A tool a worker puts into the customer's hand during a service, such as a dryer or a brush.</summary>
public class WeaponObject : Behaviour
{
    public Effect? effect;

    public Effect? Effect => effect;

    public void Show(Transform point)
    {
        Transform.SetParent(point, keepWorld: false);
        Transform.LocalScale = Vector3.One;
        Transform.LocalPosition = Vector3.Zero;
        Transform.LocalRotation = Quaternion.Identity;
        effect?.Hide();
        SceneObject.SetActive(true);
    }
}
