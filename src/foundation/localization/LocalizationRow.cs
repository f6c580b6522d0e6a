namespace Tallowen.Localization;

/// <summary>One row of a translation table: the key and its texts in column order; in the header, the languages.</summary>
public readonly record struct LocalizationRow(string Key, string[] Values);
