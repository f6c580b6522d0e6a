using GlossAvenue.Engine.Scenes;

namespace Tallowen.Localization;

/// <summary>A sample of switching the language by hand: Russian and English in turn.</summary>
public sealed class Example : Behaviour
{
    public void ToggleLanguage() =>
        Localizator.SetLanguage(Localizator.Language == Language.Russian ? Language.English : Language.Russian);
}
