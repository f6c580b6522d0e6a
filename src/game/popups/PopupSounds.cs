using Tallowen.Sound;

namespace Game.Popups;

/// <summary>The clips the building popups play.</summary>
public static class PopupSounds
{
    public const string Close = SoundNames.Pop;
    public const string NewThing = SoundNames.New;
}
