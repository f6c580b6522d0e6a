using Game;
using Game.UI;
using GlossAvenue.Engine.Scenes;

namespace Data;

/// <summary>The scene side of a running boost, such as its HUD timer; the bonus table keeps one per boost.</summary>
public abstract class BuffBehaviour : Behaviour
{
    /// <summary>True from the first <see cref="Remove"/> on; the object lingers until the frame ends, but is done with.</summary>
    public bool Removed { get; private set; }

    public abstract void Init(BonusManager bonusManager, TimersPanel? timersPanel, BaseBuff buff, double expires, bool showDefaultTimer);

    public virtual void Remove()
    {
        Removed = true;
        SceneObject.Destroy(SceneObject);
    }

    public virtual void Kill() => Remove();
}
