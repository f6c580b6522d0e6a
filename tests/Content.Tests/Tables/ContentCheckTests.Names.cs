using System.Reflection;
using System.Text.RegularExpressions;
using Data;
using Game.Buildings;
using Game.Customers;
using GlossAvenue.Content.Art.Icons;
using GlossAvenue.Content.Audio;
using Tallowen.Windows;
using static Data.Users.WalletInfo;

namespace GlossAvenue.Content.Tests.Tables;

/// <summary>Every clip, icon and animator state the code names by a word exists under that word.</summary>
public sealed partial class ContentCheckTests
{
    private static readonly Assembly[] GameCode = [typeof(BaseWindow).Assembly, typeof(GameEntry).Assembly];

    [Fact]
    public void Every_sound_the_code_plays_by_name_is_made()
    {
        var played = Matches(SoundLookup()).Select(SoundNameOf).OfType<string>().Where(n => n.Length > 0).ToHashSet();

        Assert.True(played.Count >= 10, $"only {played.Count} sound names found in the code");
        Assert.Empty(played.Except(GameSounds.Names));
    }

    [Fact]
    public void Every_icon_the_code_names_is_painted_and_the_shared_table_covers_every_kind()
    {
        var named = Matches(IconLookup()).ToList();
        Assert.NotEmpty(named);
        Assert.DoesNotContain(named, n => IconSet.Find(n) is null);

        using var run = new Screens.ScreenRun();
        var icons = Data.Icons.Instance!;
        Assert.All(Enum.GetValues<MoneyType>(), t => Assert.NotNull(icons.Get(t)));
        Assert.All(Enum.GetValues<BuildingObject.PartType>(), t => Assert.NotNull(icons.GetBuildingPartIcon(t)));
        Assert.All(Enum.GetValues<CustomizationRow.CollectionEnum>().Skip(1), t => Assert.NotNull(icons.GetCustomizationCollectionIcon(t)));
        Assert.All(Enum.GetValues<WorkerType>(), t => Assert.NotNull(icons.GetWorkerCollectionIcon(t)));
        Assert.All(Enum.GetValues<WorldBubbleWithEmotion.EmotionTypes>().Skip(1), t => Assert.NotNull(icons.GetEmotion(t)));
        Assert.NotNull(icons.VideoAd);
        Assert.NotNull(icons.Time);
        Assert.NotNull(icons.WorkerHairModelWish);
    }

    /// <summary>A literal's own text, or the value of the constant an identifier names; none for a name only known at run time.</summary>
    private static string? SoundNameOf(string argument)
    {
        if (argument.StartsWith('"')) return argument.Trim('"');
        var parts = argument.Split('.');
        var constants = GameCode.SelectMany(a => a.GetTypes())
            .Where(t => parts.Length == 1 || t.Name == parts[^2])
            .Select(t => t.GetField(parts[^1], BindingFlags.Public | BindingFlags.NonPublic | BindingFlags.Static))
            .Where(f => f is { IsLiteral: true } && f.FieldType == typeof(string)).Select(f => (string)f!.GetRawConstantValue()!).Distinct().ToList();
        return constants.Count == 1 ? constants[0] : null;
    }

    [GeneratedRegex(@"(?:SoundManager\.Instance\?\.Play(?:Music)?|\bPlayMusic)\(\s*(""[^""]*""|[A-Za-z_][\w.]*)\s*[,)]|\b(?:showSound|hideSound|soundName)\s*=\s*(""[^""]*""|[A-Z][\w.]*)\s*;")]
    private static partial Regex SoundLookup();

    [GeneratedRegex(@"(?:\bIcon|IconPlate|Icons\.Get|IconSet\.Find)\(\s*""(\w+)""")]
    private static partial Regex IconLookup();
}
