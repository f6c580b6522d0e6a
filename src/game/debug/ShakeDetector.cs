using GlossAvenue.Engine.Scenes;

namespace Tallowen.Cheats;

/// <summary>Where a shake of the device would be reported; nothing detects one, as a desktop cannot be shaken.</summary>
public sealed class ShakeDetector : Behaviour
{
    public Action? OnShaked;
}
