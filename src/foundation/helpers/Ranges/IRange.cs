namespace Tallowen.Helpers.Ranges;

/// <summary>A closed range of values with a random pick, a clamp and a test.</summary>
public interface IRange<T>
{
    T Min { get; }

    T Max { get; }

    T Magnitude { get; }

    T GetRandom();

    T Clamp(T targetValue);

    bool Contains(T targetValue);
}
