using GlossAvenue.Engine.Scenes;
using Tallowen;

namespace GlossAvenue.Content.Tests.SdkScreens;

/// <summary>The game's content with the SDK's drawn views in a headless run at 540 x 960; a restart keeps the preferences.</summary>
public sealed class SdkScreenRun(string locale = "en-US") : ScreenRun(locale: locale)
{
    public UserPrivacy Privacy => TallowenLocator.UserPrivacyData;

    /// <summary>The live objects of a kind, hidden ones included.</summary>
    public List<T> All<T>() where T : Component
    {
        var found = new List<T>();
        Runtime.Scenes.FindAll(found, includeInactive: true);
        return found.Where(c => c.IsAlive()).ToList();
    }

    public void Restart() => RestartOnStreet(TimeSpan.FromMinutes(5));
}
