/*
 * Compares the names used in the game's code with what the content provides. Sounds are gathered
 * by reflection over constants and from the compiled code through PlayedSounds, tabs from paired
 * constants on the popup, and icons by a pattern run over the source text through Matches. The
 * sound and icon checks go from code to content, so content that no code names does not fail them.
 */
using System.Reflection;
using System.Text.RegularExpressions;
using Data;
using Game.Buildings;
using Game.Customers;
using GlossAvenue.Content.Art.Icons;
using GlossAvenue.Content.Audio;
using Tallowen.Sound;
using Tallowen.Windows;
using static Data.Users.WalletInfo;

namespace GlossAvenue.Content.Tests.Tables;

/// <summary>Every clip, icon and animator state the code names by a word exists under that word.</summary>
public sealed partial class ContentCheckTests
{
    /// <summary>
    /// One type from each assembly stands for the whole of it; code in any other assembly is not
    /// searched for sounds.
    /// </summary>
    private static readonly Assembly[] GameCode = [typeof(BaseWindow).Assembly, typeof(GameEntry).Assembly];

    [Fact]
    public void Every_sound_the_code_names_is_one_the_content_makes()
    {
        var names = Constants(typeof(SoundNames)).ToList();
        // Except on an empty list would pass, so the floor proves that the constants were found at
        // all.
        Assert.True(names.Count >= 10, $"only {names.Count} sound names");
        Assert.Empty(names.Except(GameSounds.Names));

        // A clip named anywhere else in the code under a sound's name is one of the shared names, not a copy of it.
        var strays = GameCode.SelectMany(a => a.GetTypes()).Where(t => t != typeof(SoundNames))
            .SelectMany(t => t.GetFields(BindingFlags.Public | BindingFlags.NonPublic | BindingFlags.Static | BindingFlags.DeclaredOnly))
            .Where(f => f is { IsLiteral: true } && f.FieldType == typeof(string) && SoundConstant().IsMatch(f.Name))
            .Select(f => (Field: $"{f.DeclaringType!.Name}.{f.Name}", Value: (string)f.GetRawConstantValue()!))
            .Where(c => !names.Contains(c.Value)).ToList();
        // Values are compared, so a constant elsewhere may repeat a shared name, but one holding a
        // clip that SoundNames lacks is listed here.
        Assert.True(strays.Count == 0, string.Join("\n", strays));

        // What the compiled code plays by name, whether through a constant or a literal, is made as well.
        var played = GameCode.SelectMany(PlayedSounds.In).ToList();
        Assert.True(played.Count >= 10, $"only {played.Count} sounds played by name");
        var unmade = played.Where(p => !GameSounds.Names.Contains(p.Name)).ToList();
        Assert.True(unmade.Count == 0, string.Join("\n", unmade));
    }

    [Fact]
    public void Each_department_tab_the_popup_names_by_index_carries_the_key_of_the_same_name()
    {
        using var run = new ScreenRun();
        var tabs = WindowsController.Get<Game.Popups.DepartmentsUpgradesPopup>()!.tabsController!.Tabs;
        var indices = typeof(Game.Popups.DepartmentsUpgradesPopup).GetFields(BindingFlags.Public | BindingFlags.Static)
            .Where(f => f.IsLiteral && f.FieldType == typeof(int) && f.Name.EndsWith("Tab", StringComparison.Ordinal)).ToList();

        // Equal counts mean that a tab added to the popup without its constant fails, even though
        // the loop below only visits constants.
        Assert.Equal(tabs.Length, indices.Count);
        foreach (var index in indices)
        {
            // The last three letters, Tab, are swapped for Key: a constant FooTab = 2 needs a
            // constant FooKey whose value equals the Data of tabs[2]. The constant's name stands
            // on both sides of the comparison so that a failure shows which one is wrong.
            var key = typeof(Game.Popups.DepartmentsUpgradesPopup).GetField(index.Name[..^3] + "Key")!.GetRawConstantValue();
            Assert.Equal((index.Name, key), (index.Name, tabs[(int)index.GetRawConstantValue()!].Data));
        }
    }

    [Fact]
    public void Every_icon_the_code_names_is_painted_and_the_shared_table_covers_every_kind()
    {
        var named = Matches(IconLookup()).ToList();
        Assert.NotEmpty(named);
        Assert.DoesNotContain(named, n => IconSet.Find(n) is null);

        using var run = new ScreenRun();
        var icons = Data.Icons.Instance!;
        Assert.All(Enum.GetValues<MoneyType>(), t => Assert.NotNull(icons.Get(t)));
        Assert.All(Enum.GetValues<BuildingObject.PartType>(), t => Assert.NotNull(icons.GetBuildingPartIcon(t)));
        // GetValues is ordered by unsigned value, so Skip(1) excuses the lowest value of the enum
        // from having a picture. A new value numbered below it would be excused in its place.
        Assert.All(Enum.GetValues<CustomizationRow.CollectionEnum>().Skip(1), t => Assert.NotNull(icons.GetCustomizationCollectionIcon(t)));
        Assert.All(Enum.GetValues<WorkerType>(), t => Assert.NotNull(icons.GetWorkerCollectionIcon(t)));
        Assert.All(Enum.GetValues<WorldBubbleWithEmotion.EmotionTypes>().Skip(1), t => Assert.NotNull(icons.GetEmotion(t)));
        Assert.NotNull(icons.VideoAd);
        Assert.NotNull(icons.Time);
        Assert.NotNull(icons.WorkerHairModelWish);
    }

    /// <summary>
    /// The cast expects string constants only, so an int constant added to the type would throw
    /// here.
    /// </summary>
    private static IEnumerable<string> Constants(Type type) =>
        type.GetFields(BindingFlags.Public | BindingFlags.Static).Where(f => f.IsLiteral).Select(f => (string)f.GetRawConstantValue()!);

    /// <summary>
    /// Goes by the end of the field name: ClickSound and ShopMusic match, SoundVolume does not.
    /// </summary>
    [GeneratedRegex(@"(Sound|SoundName|Music)$")]
    private static partial Regex SoundConstant();

    /// <summary>
    /// Takes the name only from a literal first argument, such as Icons.Get("check"). A name passed
    /// in a variable is not seen.
    /// </summary>
    [GeneratedRegex(@"(?:\bIcon|IconPlate|Icons\.Get|IconSet\.Find)\(\s*""(\w+)""")]
    private static partial Regex IconLookup();
}
