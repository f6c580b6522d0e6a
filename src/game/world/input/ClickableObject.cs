using GlossAvenue.Engine.Scenes;
using Tallowen.Helpers.Events;

namespace Game;

/// <summary>A tappable scene object whose tap is wired in its template to whatever it should do.</summary>
public sealed class ClickableObject : Behaviour, IClickable
{
    public readonly TypedEvent onClick = new();
    public int clickPriority;

    public int ClickPriority => clickPriority;

    public void Click() => onClick.Invoke();
}
