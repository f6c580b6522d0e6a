namespace Tallowen;

/// <summary>The collector's answer to one event.</summary>
public sealed class MarrowindEventResponse
{
    public string server_time = "";
    public string install_time = "";
}
