using GlossAvenue.Engine;
using Tallowen;

namespace GlossAvenue.Playtest;

/// <summary>Answers the consent dialog through a view that draws nothing: accepts the policy and allows personal data.</summary>
public sealed class ConsentAnswer
{
    private readonly Runtime runtime;
    private HeadlessConsentView? view;

    private ConsentAnswer(Runtime runtime) => this.runtime = runtime;

    public static ConsentAnswer Install(Runtime runtime)
    {
        var answer = new ConsentAnswer(runtime);
        TallowenSdk.Install(runtime, new SdkServices { ConsentView = () => answer.view = new HeadlessConsentView() });
        return answer;
    }

    /// <summary>Presses whatever the page on screen asks for; called once a frame.</summary>
    public void Answer()
    {
        using var scope = runtime.Enter();
        if (view?.Page == ConsentPage.Policy) view.Accept();
        else if (view?.Page == ConsentPage.Personalization) view.Allow();
    }
}
