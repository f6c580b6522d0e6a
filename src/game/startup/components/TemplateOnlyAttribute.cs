namespace Default;

/// <summary>Says that only a template may be assigned to the field it marks.</summary>
[AttributeUsage(AttributeTargets.Field | AttributeTargets.Property)]
public sealed class TemplateOnlyAttribute : Attribute;
