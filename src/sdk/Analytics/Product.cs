namespace Tallowen.Analytics;

/// <summary>A completed store purchase as the store reports it: the product, its price and the store's receipt.</summary>
public sealed record Product(string DefinitionId, string IsoCurrencyCode, decimal LocalizedPrice, string? Receipt);
