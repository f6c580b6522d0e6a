namespace GlossAvenue.Engine.UI;

/// <summary>What an element asks of a layout along one axis: the least it can take, what it would like, and its share of any surplus.</summary>
public readonly record struct LayoutSize(float Min, float Preferred, float Flexible);
