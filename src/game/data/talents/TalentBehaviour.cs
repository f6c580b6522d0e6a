using Game;
using GlossAvenue.Engine.Scenes;

namespace Data;

/// <summary>The scene side of an owned talent, such as a manager's figure; the bonus table keeps one per talent.</summary>
public abstract class TalentBehaviour : Behaviour
{
    public virtual void Init(BonusManager bonusManager, BaseTalent talent, int level) { }

    public virtual void Remove() { }

    public virtual void Kill() => Remove();
}
