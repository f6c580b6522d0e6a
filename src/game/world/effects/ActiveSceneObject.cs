using GlossAvenue.Engine.Scenes;

namespace Game;

/// <summary>A pooled visual that is simply shown under a parent and hidden again, such as a car's body.</summary>
public class ActiveSceneObject : Behaviour, IActiveObject
{
    public virtual bool IsActive
    {
        get => SceneObject.ActiveSelf;
        set => SceneObject.SetActive(value);
    }

    public virtual void Show(Transform parent)
    {
        Transform.SetParent(parent, keepWorld: false);
        Transform.LocalPosition = default;
        Transform.LocalRotation = System.Numerics.Quaternion.Identity;
        SceneObject.SetActive(true);
    }

    public virtual void Hide()
    {
        // Back among the kept objects, so the pool still has it after the parent's scene is gone.
        SceneObject.KeepAcrossScenes();
        SceneObject.SetActive(false);
    }
}
