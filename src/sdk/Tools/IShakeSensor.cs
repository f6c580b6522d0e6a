using System.Numerics;

namespace TallowenSDK;

/// <summary>The device's acceleration, in multiples of gravity, from which the console notices a shake.</summary>
public interface IShakeSensor
{
    Vector3 Acceleration { get; }
}
