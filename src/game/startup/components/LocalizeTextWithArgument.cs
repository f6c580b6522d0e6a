using Tallowen.Localization;

namespace Default;

/// <summary>A localised label whose translation has one placeholder, filled from a text set on the label.</summary>
public sealed class LocalizeTextWithArgument : LocalizeText
{
    public string argument = "";

    protected override void OnCreate() => Arguments = [argument];
}
