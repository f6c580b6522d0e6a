namespace GlossAvenue.Engine.UI;

/// <summary>What an element asks of a layout along one axis: the least it can take, what it would like, and its share of any surplus.</summary>
public readonly record struct LayoutSize(float Min, float Preferred, float Flexible);

/// <summary>Insets inside a layout group's rectangle.</summary>
public readonly record struct Padding(float Left, float Right, float Top, float Bottom)
{
    public static Padding All(float value) => new(value, value, value, value);

    public float Horizontal => Left + Right;

    public float Vertical => Top + Bottom;
}
