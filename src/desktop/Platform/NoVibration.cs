using GlossAvenue.Engine.Ports;

namespace GlossAvenue.Desktop.Platform;

/// <summary>A desktop has nothing to vibrate; the request is simply let go.</summary>
public sealed class NoVibration : IVibration
{
    public void Vibrate(int milliseconds) { }
}
