using Newtonsoft.Json.Linq;

namespace Tallowen.Analytics;

/// <summary>What the revenue reports share: the store's share taken off a price, and the store receipt's inner parts.</summary>
internal static class Purchases
{
    /// <summary>The part of a price the store leaves the maker, in single precision as the reports have always used.</summary>
    public const float NetShare = 0.85f;

    public static double Net(double unitPrice) => unitPrice * NetShare;

    /// <summary>The inner receipt and its signature: member "Payload" read as JSON, then its "json" and "signature".</summary>
    public static (string Json, string Signature) ReadReceipt(string receipt)
    {
        var payload = JObject.Parse((string)JObject.Parse(receipt)["Payload"]!);
        return ((string?)payload["json"] ?? "", (string?)payload["signature"] ?? "");
    }
}
