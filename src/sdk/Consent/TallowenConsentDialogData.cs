using Newtonsoft.Json;

namespace Tallowen;

public sealed partial class TallowenConsentDialog
{
    /// <summary>The player's consent answers, stored as one JSON object in the preferences.</summary>
    public sealed class TallowenConsentDialogData
    {
        public TallowenConsentDialogData() { }

        /// <summary>An answer kept by the native library: above 0 it was given, and 1 means allowed.</summary>
        public TallowenConsentDialogData(int allowPersonalization)
        {
            if (allowPersonalization <= 0) return;
            AskState = AskState.PersonalizationAnswered;
            ShowPersonalized = allowPersonalization == 1;
            UnderLaw = true;
        }

        [JsonProperty(Order = 1)] public AskState AskState;
        [JsonProperty(Order = 2)] public bool ShowPersonalized;
        [JsonProperty(Order = 3)] public bool UnderLaw;
        [JsonProperty(Order = 4)] public int UserAge;
        [JsonProperty(Order = 5)] public string? Country;

        public string ToJson() => JsonConvert.SerializeObject(new Stored(AskState, ShowPersonalized, UnderLaw, UserAge, Country ?? ""));

        /// <summary>The record of a stored text, or nothing when it does not read as one.</summary>
        public static TallowenConsentDialogData? FromJson(string json)
        {
            try
            {
                var data = JsonConvert.DeserializeObject<TallowenConsentDialogData>(json);
                if (data is not null && data.Country?.Length == 0) data.Country = null;
                return data;
            }
            catch (JsonException) { return null; }
        }

        // An absent country is written as the empty text, as the stored form has always held it.
        private sealed record Stored(int AskState, bool ShowPersonalized, bool UnderLaw, int UserAge, string Country)
        {
            public Stored(AskState askState, bool showPersonalized, bool underLaw, int userAge, string country)
                : this((int)askState, showPersonalized, underLaw, userAge, country) { }
        }
    }
}
