namespace TallowenSDK;

/// <summary>The SDK's fixed names: its bundle, the store's share of a purchase, and the switches a build may set.</summary>
public static class TallowenSDKConstants
{
    public const string SDK_BUNDLE = "com.tallowen.sdk";

    /// <summary>The store's share of an in-app purchase; revenue is reported net of it.</summary>
    public const float IAP_COMISSION = 0.15f;

    public const string USE_FACEBOOK = "USE_FACEBOOK";
    public const string USE_FIREBASE = "USE_FIREBASE";
    public const string USE_FIREBASE_EVENTS = "USE_FIREBASE_EVENTS";
    public const string USE_ADJUST = "USE_ADJUST";
    public const string SDK_AMPLITUDE_DONT_INCREASE_SESSION = "SDK_AMPLITUDE_DONT_INCREASE_SESSION";
    public const string USE_AMPLITUDE_SESSIONS = "USE_AMPLITUDE_SESSIONS";
    public const string USE_FACEBOOK_EVENTS = "USE_FACEBOOK_EVENTS";
    public const string USE_FACEBOOK_PURCHASE = "USE_FACEBOOK_PURCHASE";
    public const string DISABLE_ADS = "DISABLE_ADS";
    public const string CUSTOM_NETWORK_LIST = "CUSTOM_NETWORK_LIST";
    public const string USE_GDPR_EXTENDED_SCENE = "USE_GDPR_EXTENDED_SCENE";
    public const string USE_MARROWIND = "USE_MARROWIND";
    public const string USE_PURCHASER = "USE_PURCHASER";
}
