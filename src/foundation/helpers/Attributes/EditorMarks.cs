namespace Tallowen.Helpers.Attributes;

/// <summary>Shows a field read-only, or hides it, while a named bool or integer field has a given value.</summary>
[AttributeUsage(AttributeTargets.Field | AttributeTargets.Property)]
public sealed class ReadOnlyAttribute : Attribute
{
    public string? conditionBoolField;
    public bool conditionBoolNegate;
    public string? conditionIntField;
    public int conditionIntValue;
    public bool hide;
}

/// <summary>Edits a range field with a two-handled slider between the given ends.</summary>
[AttributeUsage(AttributeTargets.Field | AttributeTargets.Property)]
public sealed class RangeMinMaxAttribute(float min, float max) : Attribute
{
    public float Min { get; } = min;

    public float Max { get; } = max;
}

/// <summary>Picks a text field's value from the store's product identifiers.</summary>
[AttributeUsage(AttributeTargets.Field | AttributeTargets.Property)]
public sealed class InAppPurchaseIdAttribute : Attribute;

/// <summary>Picks a text field's value from the concrete types that implement the field's interface.</summary>
[AttributeUsage(AttributeTargets.Field | AttributeTargets.Property)]
public sealed class ImplementationReferenceAttribute : Attribute;

/// <summary>Picks a text field's value from the game's scene names.</summary>
[AttributeUsage(AttributeTargets.Field | AttributeTargets.Property)]
public sealed class SceneAttribute : Attribute;

/// <summary>Picks a text field's value from the object tags.</summary>
[AttributeUsage(AttributeTargets.Field | AttributeTargets.Property)]
public sealed class TagAttribute : Attribute;
