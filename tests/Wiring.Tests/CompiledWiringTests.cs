/*
 * Runs WiringFinder over the compiled assemblies in Game, which LiveWiringTests also uses to
 * recognise src types, and compares the findings with the allow list; Compare returns an empty
 * string on agreement, so any other result doubles as the failure message.
 */
using System.Reflection;

namespace GlossAvenue.Wiring.Tests;

public sealed class CompiledWiringTests
{
    /// <summary>Every assembly built from src.</summary>
    internal static readonly Assembly[] Game =
    [
        typeof(GlossAvenue.Engine.Runtime).Assembly,
        typeof(Tallowen.Helpers.Singletons.SingletonBehaviour<>).Assembly,
        typeof(Tallowen.Analytics.AnalyticsManager).Assembly,
        typeof(Data.DataController).Assembly,
        typeof(GlossAvenue.Content.GameEntry).Assembly,
        typeof(GlossAvenue.Desktop.Program).Assembly,
    ];

    [Fact]
    public void Every_part_hook_and_component_of_src_is_connected_or_listed()
    {
        var findings = new WiringFinder(Game).Findings();
        var problems = AllowList.Load().Compare("compiled", findings);
        Assert.True(problems.Length == 0, problems);
    }
}
