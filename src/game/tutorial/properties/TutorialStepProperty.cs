namespace Game.Tutorial.TutorialData;

/// <summary>A small behaviour attached to a step: started, stepped every frame and stopped together with it.</summary>
public class TutorialStepProperty
{
    public virtual void Start() { }

    public virtual void Stop() { }

    public virtual void Update(float deltaTime) { }
}
