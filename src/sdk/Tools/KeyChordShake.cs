using System.Numerics;
using GlossAvenue.Engine;
using GlossAvenue.Engine.Input;

namespace TallowenSDK;

/// <summary>A desktop has nothing to shake: holding Home and End together reads as a hard shake.</summary>
public sealed class KeyChordShake : IShakeSensor
{
    // Well past any threshold a console would set, so the chord always counts.
    private static readonly Vector3 Shaken = new(0, 0, 10);

    public Vector3 Acceleration
    {
        get
        {
            var input = Runtime.Current.Input;
            return input.IsHeld(Key.Home) && input.IsHeld(Key.End) ? Shaken : Vector3.Zero;
        }
    }
}
