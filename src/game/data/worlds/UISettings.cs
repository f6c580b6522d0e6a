using GlossAvenue.Engine.Scenes;

namespace Data;

/// <summary>A world's HUD panels, each with the tutorial step it waits for, and the windows made before they are first needed.</summary>
public sealed class UISettings
{
    public List<UIItemWithConditions> UIItemWithConditions = [];
    public List<Template> PreloadedWindows = [];
}
