using GlossAvenue.Engine.UI;

namespace Tallowen.Windows.Tools;

/// <summary>The scale a button takes in each interaction state, and how long it takes to get there.</summary>
public sealed record ScaleBlock(float NormalScale = 0, float HighlightedScale = 0, float PressedScale = 0, float SelectedScale = 0, float DisabledScale = 0, float fadeDuration = 0)
{
    public static readonly ScaleBlock defaultScaleBlock = new(1f, 0.9f, 0.8f, 0.9f, 1f, 0.1f);

    public float For(SelectionState state) => state switch
    {
        SelectionState.Normal => NormalScale,
        SelectionState.Highlighted => HighlightedScale,
        SelectionState.Pressed => PressedScale,
        SelectionState.Selected => SelectedScale,
        SelectionState.Disabled => DisabledScale,
        _ => 1f,
    };
}

/// <summary>The canvas-group alpha a button takes in each interaction state, and how long it takes to get there.</summary>
public sealed record AlphaBlock(float NormalAlpha = 0, float HighlightedAlpha = 0, float PressedAlpha = 0, float SelectedAlpha = 0, float DisabledAlpha = 0, float fadeDuration = 0)
{
    public static readonly AlphaBlock defaultAlphaBlock = new(1f, 0.9f, 0.8f, 0.9f, 1f, 0.1f);

    public float For(SelectionState state) => state switch
    {
        SelectionState.Normal => NormalAlpha,
        SelectionState.Highlighted => HighlightedAlpha,
        SelectionState.Pressed => PressedAlpha,
        SelectionState.Selected => SelectedAlpha,
        SelectionState.Disabled => DisabledAlpha,
        _ => 1f,
    };
}
