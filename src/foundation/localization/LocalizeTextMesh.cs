namespace Tallowen.Localization;

/// <summary>A localised text on a world label.</summary>
public sealed class LocalizeTextMesh : LocalizeText;
