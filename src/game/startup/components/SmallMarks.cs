using GlossAvenue.Engine.Scenes;

namespace Default;

/// <summary>Removes its object at once: for helpers placed in a scene while it is being made.</summary>
public sealed class DestroyInRelease : Behaviour
{
    protected override void OnCreate() => SceneObject.Destroy(SceneObject);
}

/// <summary>Holds a place number for its object among its siblings.</summary>
public sealed class SiblingIndexSetter : Behaviour
{
    public int index;
}

/// <summary>Marks the flying coins of a reward.</summary>
public sealed class FlyingMoney : Behaviour;

/// <summary>Says that only a template may be assigned to the field it marks.</summary>
[AttributeUsage(AttributeTargets.Field | AttributeTargets.Property)]
public sealed class TemplateOnlyAttribute : Attribute;
