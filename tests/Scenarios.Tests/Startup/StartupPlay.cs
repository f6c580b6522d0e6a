using GlossAvenue.Content;
using GlossAvenue.Engine;
using GlossAvenue.Engine.Headless;
using Tallowen;
using Tallowen.Ads;

namespace GlossAvenue.Scenarios.Tests.Startup;

/// <summary>The game from its loading scene, with the consent dialog answered through its headless view and the events it sends.</summary>
internal sealed class StartupPlay : IDisposable
{
    private HeadlessConsentView? view;

    /// <param name="save">Writes a player's state before the loader opens it, as a returning player's device holds one.</param>
    public StartupPlay(HeadlessOptions? options = null, Action<Data.Users.UserInfo>? save = null)
    {
        Play = Playthrough.Playthrough.With(runtime =>
        {
            GameEntry.Install(runtime);
            TallowenSdk.Install(runtime, new SdkServices { ConsentView = () => view = new HeadlessConsentView(), AdPresenter = Ads });
            if (save is not null)
            {
                Data.DataController.Init();
                Data.Users.UsersController.LoadCurrent("123");
                var user = Data.Users.UsersController.CurrentUser!;
                if (user.Worlds.CurrentWorldState.Buildings is not { Length: > 0 }) save(user);
            }
            runtime.Log.Written += entry =>
            {
                if (entry.Message.Contains("app_start", StringComparison.Ordinal)) Events.Add(entry.Message);
            };
            runtime.Scenes.Load(GameEntry.FirstScene);
        }, options);
    }

    public Playthrough.Playthrough Play { get; }

    /// <summary>Ends every house ad at once, watched to the end unless told otherwise.</summary>
    public HeadlessAdPresenter Ads { get; } = new();

    public Runtime Runtime => Play.Runtime;

    /// <summary>Log lines of the analytics service that mention the start event.</summary>
    public List<string> Events { get; } = new();

    public string Scene => Runtime.Scenes.Active.Name;

    /// <summary>Accepts the policy and allows personal data, on whichever pages come up.</summary>
    public void AnswerConsent()
    {
        Play.Until("the consent step completes", () =>
        {
            if (TallowenLocatorShown()) return true;
            if (view?.Page == ConsentPage.Policy) view.Accept();
            else if (view?.Page == ConsentPage.Personalization) view.Allow();
            return false;
        }, within: TimeSpan.FromSeconds(10));
    }

    /// <summary>Runs frames until the scene is active, failing after the given seconds.</summary>
    public void RunUntilScene(string scene, double seconds) =>
        Play.Until($"the {scene} scene opens", () => Scene == scene, within: TimeSpan.FromSeconds(seconds));

    public void Dispose() => Play.Dispose();

    private bool TallowenLocatorShown()
    {
        using (Runtime.Enter()) return TallowenLocator.UserPrivacyData.isShown;
    }
}
