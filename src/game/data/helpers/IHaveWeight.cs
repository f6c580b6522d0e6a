namespace Default;

/// <summary>An item that <see cref="WeightRoll"/> picks with a chance in proportion to its weight.</summary>
public interface IHaveWeight
{
    float Weight { get; }
}
