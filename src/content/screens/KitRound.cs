using GlossAvenue.Engine.Scenes;
using GlossAvenue.Engine.UI;

namespace GlossAvenue.Content.Screens;

/// <summary>The kit's round button, for the HUD's icon buttons.</summary>
public static partial class Kit
{
    public static Button Round(Theme.ButtonStyle style, Action onClick, float size, params Component[] content) =>
        Size(MakeButton(style, onClick, size, size * 0.5f, content), size, size);
}
