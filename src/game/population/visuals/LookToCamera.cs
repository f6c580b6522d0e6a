using GlossAvenue.Engine.Rendering;
using GlossAvenue.Engine.Scenes;

namespace Game.Customers;

/// <summary>Keeps a flat sign turned to the camera.</summary>
public class LookToCamera : Behaviour
{
    protected override void OnLateFrame()
    {
        if (Camera.Main is not { } camera) return;
        Transform.Rotation = Rotations.LookRotation(-camera.Transform.Forward, camera.Transform.Up);
    }
}
