using System.Collections;
using GlossAvenue.Engine;
using GlossAvenue.Engine.Ports;

namespace Tallowen;

/// <summary>The dialog's region detection: the SIM card, then the maker's EU check, then the system locale.</summary>
public sealed partial class TallowenConsentDialog
{
    private IEnumerator DetectRegion()
    {
        var bridge = TallowenSdk.Services.NativeBridge;
        answers.UnderLaw = true;
        if (Judge(Ask(bridge.GetCountry)))
        {
            State.Value.Source = "sim";
            ShowForState();
            yield break;
        }

        HttpResponse? reply = null;
        if (SdkSettings.Url(SdkSettings.EuCheckHost, "/iseu.php") is { } url)
        {
            Runtime.Get<HttpService>().Get(url, TimeSpan.FromSeconds(5), r => reply = r);
            while (reply is null) yield return null;
        }

        // An error page, an empty answer or a page that is not the check's (a captive portal, a proxy) says nothing
        // about the player, so the locale decides instead.
        if (reply is null || !reply.IsSuccess || !IsEuCheckReply(reply.Text))
        {
            if (Judge(Ask(bridge.GetCountryFromLocale)))
            {
                State.Value.Source = "locale";
                ShowForState();
            }
            else
            {
                State.Value.Source = "none";
                answers.ShowPersonalized = false;
                SetIsUserUnderLaw(true, null);
                Close(save: false);
            }
            yield break;
        }

        State.Value.Source = "ip";
        var parts = reply.Text.Trim().Split(',');
        var underLaw = parts[0].Trim() == "1";
        var country = parts.Length > 1 && parts[1].Trim().Length >= 2 ? parts[1].Trim().ToUpperInvariant() : null;
        SetIsUserUnderLaw(underLaw, country);
        ShowForState();
    }

    /// <summary>Whether a body has the check's form: a numeric flag, then optionally a comma and a country code.</summary>
    internal static bool IsEuCheckReply(string text) => EuCheckReply().IsMatch(text);

    [System.Text.RegularExpressions.GeneratedRegex(@"\A\s*[0-9]+\s*(,\s*[A-Za-z]{0,3}\s*)?\z")]
    private static partial System.Text.RegularExpressions.Regex EuCheckReply();

    /// <summary>Sets the law status from a reported country; false when the source reported none.</summary>
    private bool Judge(string? reported)
    {
        if (reported is null || reported.Trim().Length < 2) return false;
        SetIsUserUnderLaw(gdprCountries.Contains(reported.Trim().ToUpperInvariant()), reported);
        return true;
    }

    private static string? Ask(Func<string?> source)
    {
        try { return source(); }
        catch (Exception e)
        {
            Log.Info(e.StackTrace ?? e.Message);
            return null;
        }
    }
}
