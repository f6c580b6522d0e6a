using GlossAvenue.Engine;

namespace TallowenSDK;

/// <summary>The console of a device the game runs on, where its native tools read the game's output.</summary>
public interface IDeviceConsole
{
    /// <summary>One line of the game's own log, echoed to the device.</summary>
    void Log(string condition, string stackTrace, LogLevel type);

    void Print(string message);
}
