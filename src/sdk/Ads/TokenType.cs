namespace Tallowen;

/// <summary>The kinds of per-app ids and keys; a kind's lower-case name is its key in the settings.</summary>
/// <remarks>Only the kinds this game reads are named; the numbers are fixed by the settings' producer.</remarks>
public enum TokenType
{
    Amplitude = 0,
    AdMob_Banner = 8,
    AdMob_Interstitial = 9,
    AdMob_Rewarded = 10,
    Facebook_app_id = 19,
    Amplitude_platform = 44,
    AdMob_Interstitial_Main = 45,
    AdMob_Rewarded_Main = 46,
    AdMob_Banner_Main = 49,
    Yandex_interstitial = 54,
    Yandex_rewarded = 55,
    Adjust_app_token = 56,
    Adjust_events = 58,
    Amplitude_countries = 59,
}
