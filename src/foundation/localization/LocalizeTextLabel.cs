namespace Tallowen.Localization;

/// <summary>An older name for a localised text.</summary>
[Obsolete("Use LocalizeText")]
public sealed class LocalizeTextLabel : LocalizeText;
