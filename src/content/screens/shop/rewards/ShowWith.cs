using GlossAvenue.Engine.Scenes;

namespace GlossAvenue.Content.Screens.Shop.Rewards;

/// <summary>Keeps a decoration shown exactly while the element it belongs to is shown.</summary>
public sealed class ShowWith : Behaviour
{
    public SceneObject? source;
    public SceneObject? target;

    protected override void OnLateFrame()
    {
        if (source is not null && target is not null && source.ActiveSelf != target.ActiveSelf) target.SetActive(source.ActiveSelf);
    }
}
