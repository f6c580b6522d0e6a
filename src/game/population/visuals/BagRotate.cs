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

    protected override void OnFrame()
    {
        var forward = holderRoot.IsAlive() ? holderRoot!.Forward : Vector3.UnitZ;
        Transform.Rotation = Rotations.LookRotation(forward, Vector3.UnitY);
    }
}
