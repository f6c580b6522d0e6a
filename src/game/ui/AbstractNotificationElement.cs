using Game;
using GlossAvenue.Engine.Scenes;

/// <summary>A mark on the HUD's bottom bar that tells the player something there wants a look.</summary>
public abstract class AbstractNotificationElement : Behaviour
{
    public virtual void Init(WorldController worldController) { }

    public virtual void CheckNotificationState() { }
}
