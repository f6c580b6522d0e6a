using GlossAvenue.Engine;
using Tallowen;

namespace TallowenSDK;

/// <summary>Echoes the game's log to the device's console; nothing in the game starts it.</summary>
public static class IosLogger
{
    public static void Init() => Runtime.Current.Log.Written += entry => Log(entry.Message, "", entry.Level);

    public static void Log(string condition, string stackTrace, LogLevel type) =>
        TallowenSdk.Services.DeviceConsole.Log(condition, stackTrace, type);

    public static void Print(string message) => TallowenSdk.Services.DeviceConsole.Print(message);
}
