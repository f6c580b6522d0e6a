/*
 * Tests both halves of the wiring check: WiringFinder on the Fixture types compiled into this same
 * assembly, and AllowList on a temporary file. The fixture is only read as IL, so its types matter
 * by how they refer to each other. A change to the fixture's wiring has to be matched in the
 * expected keys here.
 */
namespace GlossAvenue.Wiring.Tests;

public sealed class WiringFinderTests
{
    [Fact]
    public void Finds_each_kind_of_missing_connection_and_nothing_that_is_connected()
    {
        var findings = new WiringFinder([typeof(WiringFinderTests).Assembly]).Findings()
            .Where(f => f.Key.Contains(".Fixture.", StringComparison.Ordinal)).ToDictionary();

        // The whole set is compared, so a false report about a connected member, such as
        // Lamp.bulb, fails the test as well as a missed one.
        Assert.Equal(
        [
            "never-added GlossAvenue.Wiring.Tests.Fixture.Forgotten",
            "never-added GlossAvenue.Wiring.Tests.Fixture.Unkept",
            "unassigned GlossAvenue.Wiring.Tests.Fixture.Hooks.Counter",
            "unassigned GlossAvenue.Wiring.Tests.Fixture.Hooks.Forgotten",
            "unheard GlossAvenue.Wiring.Tests.Fixture.Hooks.Unheard",
            "unset GlossAvenue.Wiring.Tests.Fixture.Forgotten.part",
            "unset GlossAvenue.Wiring.Tests.Fixture.Lamp.Plug",
        ], findings.Keys.Order(StringComparer.Ordinal));
        // The message names where the empty part is read, so a developer knows where to look.
        Assert.Contains("Fixture.Lamp.Describe", findings["unset GlossAvenue.Wiring.Tests.Fixture.Lamp.Plug"]);
    }

    [Fact]
    public void The_list_fails_on_new_findings_and_on_stale_entries_and_says_which()
    {
        var path = Path.GetTempFileName();
        try
        {
            File.WriteAllLines(path, ["# remark", "[compiled]", "unset A.b: optional", "unset A.gone: no longer there", "[live]", "empty C.d: shown later"]);
            var list = new AllowList(path);
            // A.b is both found and listed, so it is silent; E is only found and counts as new;
            // A.gone is only listed and counts as stale. C.d sits under [live] and stays out of
            // this comparison.
            var problems = list.Compare("compiled", new Dictionary<string, string> { ["unset A.b"] = "read in A.Show", ["never-added E"] = "no AddComponent" });
            Assert.Contains("1 new finding(s)", problems);
            Assert.Contains("never-added E  (no AddComponent)", problems);
            Assert.Contains("1 entry(ies) under [compiled]", problems);
            Assert.Contains("unset A.gone", problems);
            Assert.Equal("", list.Compare("live", new Dictionary<string, string> { ["empty C.d"] = "null" }));

            File.WriteAllLines(path, ["[compiled]", "unset A.b"]);
            Assert.Contains("line 2", Assert.Throws<FormatException>(() => new AllowList(path)).Message);
        }
        finally
        {
            File.Delete(path);
        }
    }
}
