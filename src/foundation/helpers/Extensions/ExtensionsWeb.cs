using GlossAvenue.Engine;
using GlossAvenue.Engine.Ports;

namespace Tallowen.Helpers.Extensions;

/// <summary>Reads what the web layer received.</summary>
public static class ExtensionsWeb
{
    /// <summary>The Content-Type header exactly as received, parameters included; empty when the response has none.</summary>
    public static string GetContentType(this HttpResponse response)
    {
        if (response.ContentType is { } type) return type;
        Log.Error($"GetContentType is not available in {response}");
        return "";
    }
}
