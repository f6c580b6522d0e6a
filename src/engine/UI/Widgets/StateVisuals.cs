namespace GlossAvenue.Engine.UI;

/// <summary>The colours of the five states of a control, multiplied into its target graphic's own colour.</summary>
public readonly record struct StateColors(Color Normal, Color Highlighted, Color Pressed, Color Selected, Color Disabled)
{
    public static readonly StateColors Default = new(
        Color.White, new Color(0.96f, 0.96f, 0.96f), new Color(0.78f, 0.78f, 0.78f), new Color(0.96f, 0.96f, 0.96f), new Color(0.78f, 0.78f, 0.78f, 0.5f));

    public Color For(SelectionState state) => state switch
    {
        SelectionState.Highlighted => Highlighted,
        SelectionState.Pressed => Pressed,
        SelectionState.Selected => Selected,
        SelectionState.Disabled => Disabled,
        _ => Normal,
    };
}

/// <summary>The sprites of the states of a control; a missing one keeps the normal sprite.</summary>
public sealed record StateSprites(Sprite? Highlighted = null, Sprite? Pressed = null, Sprite? Selected = null, Sprite? Disabled = null);
