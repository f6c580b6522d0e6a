namespace Tallowen.Localization;

/// <summary>A localised text on a world label; kept so scenes that name it still build.</summary>
public sealed class LocalizeTextMesh : LocalizeText;
