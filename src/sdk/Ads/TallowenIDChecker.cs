/*
 * Turns a token kind or name into its text. The settings JSON is parsed on the first lookup and
 * the result is kept for the run.
 */
using GlossAvenue.Engine;

namespace Tallowen;

/// <summary>Looks up the per-app ids and keys by kind; a missing one is the empty text, which leaves its service off.</summary>
public static class TallowenIDChecker
{
    private static readonly RunLocal<Holder> Current = new(() => new Holder());

    public static string GetTokenByType(TokenType type) => GetTokenByName(type.ToString());

    public static string GetTokenByName(string name)
    {
        var info = Information();
        // The lookup is case-sensitive and uses the lower-case name: Yandex_rewarded is found only
        // under yandex_rewarded.
        return info?.Find(name.ToLowerInvariant()) ?? "";
    }

    private static TokenInformation? Information()
    {
        var holder = Current.Value;
        if (holder.Info is not null) return holder.Info;
        var settings = TallowenIDSettings.Instance;
        if (string.IsNullOrEmpty(settings.JsonString))
        {
            Log.Error("Local Token values could not be deserialized. Ad values can't be initialized");
            return null;
        }
        Log.Info("TokenInformation ParseJSON");
        // Parse gives null for unreadable settings, and nothing is then remembered, so the next
        // lookup parses again.
        holder.Info = TokenInformation.Parse(settings.JsonString);
        return holder.Info;
    }

    private sealed class Holder
    {
        public TokenInformation? Info;
    }
}
