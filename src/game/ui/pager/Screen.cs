using System.Numerics;
using GlossAvenue.Engine.Scenes;
using GlossAvenue.Engine.UI;
using Tallowen.Localization;

namespace Game.UI;

/// <summary>One page of a move field: it knows its name and is told when the pager settles on it.</summary>
public abstract class Screen : Behaviour
{
    public string localizedNameKey = "MainMenuScreenName_Default";

    public new string Name => Localizator.Get(localizedNameKey);

    public RectTransform RectFrame => (RectTransform)Transform;

    public Vector2 Position { get => RectFrame.AnchoredPosition; set => RectFrame.AnchoredPosition = value; }

    public abstract void Show();
}
