using GlossAvenue.Engine.Scenes;

namespace Tallowen;

/// <summary>A line of text on one of the SDK's dialogs; the interface draws it.</summary>
public sealed class DialogLabel : Component
{
    public string Text = "";
}
