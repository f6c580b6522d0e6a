using GlossAvenue.Engine;

namespace TallowenSDK;

/// <summary>The desktop's device console is the game's own log: printed lines go there, and its lines are not echoed back into it.</summary>
public sealed class LogDeviceConsole : IDeviceConsole
{
    public void Log(string condition, string stackTrace, LogLevel type) { }

    public void Print(string message) => GlossAvenue.Engine.Log.Info(message);
}
