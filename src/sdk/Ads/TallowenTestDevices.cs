namespace Tallowen;

/// <summary>The devices on which the ad networks serve test ads; this build's house ads need none.</summary>
public static class TallowenTestDevices
{
    public static readonly IReadOnlyList<string> AdmobTestDevices = [];
}
