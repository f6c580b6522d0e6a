using System.Numerics;
using GlossAvenue.Engine.Scenes;

namespace Default;

/// <summary>Keeps its object at a target's position plus an offset, for labels that float over moving things.</summary>
public sealed class TransformFollower : Behaviour
{
    public Vector3 offset;
    public Transform? target;

    public void Show(Transform target)
    {
        this.target = target;
        Follow();
    }

    protected override void OnFrame() => Follow();

    private void Follow()
    {
        if (target is not null && target.SceneObject.IsAlive()) Transform.Position = target.Position + offset;
    }
}
