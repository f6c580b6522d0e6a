using GlossAvenue.Engine.Scenes;

namespace Game.UI;

/// <summary>A HUD element's own named motions (show, wave, pulse), authored with its template; the rules only name them.</summary>
public abstract class HudAnimation : Behaviour
{
    /// <summary>Starts the motion of that name from its beginning; an unknown name stops what runs.</summary>
    public abstract void Play(string state);

    /// <summary>Plays the element's one default motion.</summary>
    public void Play() => Play("");

    /// <summary>Holds the running motion where it is.</summary>
    public abstract void Pause();
}
