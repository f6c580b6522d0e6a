namespace Game.UI;

/// <summary>A HUD panel under the others that holds the world's touch surface.</summary>
public sealed class TouchInputCanvas : UIItem;
