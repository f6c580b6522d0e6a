using System.Numerics;
using GlossAvenue.Engine.Scenes;

namespace Game.Customers;

/// <summary>Keeps a carried bag hanging level and facing the way its holder goes.</summary>
public class BagRotate : Behaviour
{
    public Transform? holderRoot;

    protected override void OnStart()
    {
        if (Transform.Parent is not { } parent)
        {
            holderRoot = null;
            return;
        }
        holderRoot = parent.SceneObject.GetComponentInParent<HumanoidVisualObject>()?.Transform ?? parent;
    }

    // After the animators have posed the hand for this frame, so the swing of the arm never tilts the bag.
    protected override void OnLateFrame()
    {
        var forward = holderRoot.IsAlive() ? holderRoot!.Forward : Vector3.UnitZ;
        Transform.Rotation = Rotations.LookRotation(forward, Vector3.UnitY);
    }
}
