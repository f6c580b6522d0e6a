using GlossAvenue.Engine;

namespace Tallowen;

/// <summary>The per-app ids and keys as one JSON text, a resource of the game.</summary>
public sealed class TallowenIDSettings
{
    public const string ResourceName = "TallowenIDSettings";

    private static readonly RunLocal<TallowenIDSettings?> Current = new(() => null);

    public string JsonString = "";

    public bool logging;

    public bool Logging => logging;

    /// <summary>The resource, or an empty one when the game has none.</summary>
    public static TallowenIDSettings Instance =>
        Current.Value ??= Runtime.Current.Resources.Load<TallowenIDSettings>(ResourceName) ?? new TallowenIDSettings();

    public void SetJSON(string json) => JsonString = json;

    /// <summary>What the game ships: a rewarded unit for the house ads, and ids for the local analytics stand-ins.</summary>
    public static TallowenIDSettings Shipped() => new()
    {
        JsonString = """
            {
              "params": {
                "amplitude": "local-amplitude",
                "facebook_app_id": "local-facebook",
                "adjust_app_token": "local-adjust",
                "adjust_events": "{}"
              },
              "platforms": [
                {
                  "bundle": "com.glossavenue.game",
                  "platform": "google_play",
                  "params": {
                    "admob_rewarded": "house-rewarded",
                    "yandex_rewarded": "house-rewarded"
                  }
                }
              ]
            }
            """,
    };
}
