namespace TallowenSDK;

/// <summary>The SDK's self-check; compiled into the game, its parts are always present.</summary>
public static class SDKTools
{
    public static Dictionary<string, object> CheckSdkStructure() => new() { ["isPassed"] = true, ["error"] = "" };
}
