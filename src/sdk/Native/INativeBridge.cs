namespace Tallowen;

/// <summary>The maker's native library: consent kept across the maker's games, user ids, referrer, countries and its own events.</summary>
public interface INativeBridge
{
    /// <summary>Starts the library; true when it is ready.</summary>
    bool Init(bool personalised, string? country, string appValue);

    void LogEvent(params string[] values);

    /// <summary>Lines of "key: value"; the first names the user, the second the advertising id.</summary>
    string GetUser();

    string GetReferrer();

    /// <summary>An answer stored by another of the maker's games: 0 or less never asked, 1 allowed, above 1 denied.</summary>
    int IsAllowedPersonalization();

    /// <summary>The country of the SIM card, or nothing.</summary>
    string? GetCountry();

    string? GetCountryFromLocale();
}
