namespace Game.Popups;

/// <summary>The clips the building popups play.</summary>
public static class PopupSounds
{
    public const string Close = "05-pop-v05.2";
    public const string NewThing = "11-new-v01";
}
