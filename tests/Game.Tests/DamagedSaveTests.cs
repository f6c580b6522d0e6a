using Data.Users;
using Newtonsoft.Json.Linq;
using Tallowen.Persistence;

namespace GlossAvenue.Game.Tests;

/// <summary>A slot file damaged where its own reader would not notice falls back to its good backup.</summary>
public sealed class DamagedSaveTests
{
    /// <summary>
    /// The slot file, its member, and where in the member's text a bit is flipped; "garbled:" instead puts a run of
    /// garbage that still reads as JSON after the marker, as a damaged block of an enciphered file does; null sets the member to null.
    /// </summary>
    public static TheoryData<string, string, string?> Damage => new()
    {
        { "WorldsInfo", "worldsData", "" },
        { "WorldsInfo", "worldsData", "\"customizationData\":\"" },
        { "WorldsInfo", "worldsData", "garbled:\"Name\":\"" },
        { "KeysInfo", "ItemsData", "" },
        { "QuestsInfo", "completedQuestsData", "" },
        { "QuestsInfo", "rewardQueueData", "" },
        { "StatisticsInfo", "customerServicedData", "" },
        { "BonusesInfo", "talentsData", "" },
        { "BonusesInfo", "buffsData", "" },
        { "MiniGamesInfos", "ItemsData", "" },
        { "AdRewardInfo", "AdRewardData", "" },
        { "PreferencesInfo", "OthersData", "" },
        { "SystemPreferences", "DoublesData", "" },
        { "WalletInfo", "values", null },
    };

    [Theory]
    [MemberData(nameof(Damage))]
    public void A_slot_whose_member_does_not_read_is_read_from_its_backup(string slot, string member, string? flipAfter)
    {
        var folder = Path.Combine(Path.GetTempPath(), "ga-game-tests", Guid.NewGuid().ToString("N"));
        try
        {
            using (new GameRuntime(folder))
            {
                SaveTests.ChangeEverything(SaveTests.Load());
                UsersController.ManualSave();
                // A second save of the same state leaves the backup equal to the slot file.
                foreach (var (_, saved) in Storage.Instance!.State!) saved.SetDirty();
                UsersController.ManualSave();
            }
            var path = Path.Combine(folder, slot + ".slot");
            var good = JObject.Parse(File.ReadAllText(path));
            var damaged = (JObject)good.DeepClone();
            damaged[member] = flipAfter switch
            {
                null => JValue.CreateNull(),
                _ when flipAfter.StartsWith("garbled:", StringComparison.Ordinal) => Garble((string)good[member]!, flipAfter["garbled:".Length..]),
                _ => FlipBracket((string)good[member]!, flipAfter),
            };
            File.WriteAllText(path, damaged.ToString());

            using (new GameRuntime(folder))
            {
                SaveTests.Load();
                foreach (var (_, loaded) in Storage.Instance!.State!) loaded.SetDirty();
                UsersController.ManualSave();
                Assert.True(JToken.DeepEquals(good, JObject.Parse(File.ReadAllText(path))), $"{slot}.{member} did not come back whole");
                Assert.Empty(UsersController.Distributor!.SetAsideFiles);
            }
        }
        finally { Directory.Delete(folder, recursive: true); }
    }

    private static string Garble(string text, string after)
    {
        var at = text.IndexOf(after, StringComparison.Ordinal) + after.Length;
        return text[..at] + "\uFFFDi5\uFFFD&%\r\uFFFD\f" + text[(at + 9)..];
    }

    // One bit of the first "[" after the marker: "[" becomes "Z", which no JSON reader takes.
    private static string FlipBracket(string text, string after)
    {
        var at = text.IndexOf('[', text.IndexOf(after, StringComparison.Ordinal) + after.Length);
        Assert.True(at >= 0, "no bracket to flip in " + text);
        return text[..at] + (char)(text[at] ^ 1) + text[(at + 1)..];
    }
}
