using GlossAvenue.Engine.Scenes;

namespace Default;

/// <summary>Holds a place number for its object among its siblings.</summary>
public sealed class SiblingIndexSetter : Behaviour
{
    public int index;
}
