/*
 * Checks two sets of shipped content without opening a screen: the general text table must have
 * English and Russian words for a fixed list of keys, and every icon recipe must have its own name
 * and paint a solid shape clear of its edges.
 */
using GlossAvenue.Content.Art.Icons;
using GlossAvenue.Content.Text;

namespace GlossAvenue.Content.Tests.Screens;

public sealed class ContentCatalogueTests
{
    /// <summary>
    /// These keys are listed by hand, so a key missing from this list is not checked for blank or
    /// absent words.
    /// </summary>
    private static readonly string[] NamedKeys = ["yes", "no", "QuitGame", "ad_not_ready", "skip_construction_title", "skip_construction_message", "reset_interior_message",
        "min", "max_level", "error", "Not enough money", "stats_bar_department", "stats_bar_cashes", "stats_bar_parking", "hud_talents", "hud_shop",
        "hud_managers", "hud_boosts", "hud_games", "hud_new_city", "compensation", "compensation_descr", "compensation_reward", "money_box_title",
        "money_box_descr", "money_box_filled", "money_box_capacity", "money_box_not_synced", "money_box_collect", "money_box_double",
        "quest_done_title", "quest_done_reward", "quest_done_collect", "prestige_title", "prestige_points", "prestige_bonus", "prestige_level_up",
        "prestige_descr", "settings_title", "settings_music", "settings_music_descr", "settings_sound", "settings_sound_descr", "settings_more_games",
        "tutorial_next", "manager_tutor_9", "design_tutorial_type_select", "design_tutorial_item_select", "design_tutorial_looks_nice_0",
        "design_tutorial_looks_nice_1", "design_tutorial_looks_nice_2", "design_tutorial_nice_buy", "stylist_tutorial_item_select"];

    [Fact]
    public void Every_key_the_interface_names_has_english_and_russian_words()
    {
        // Blank lines are dropped and a trailing carriage return is cut, so either kind of line
        // ending gives clean columns.
        var rows = TextTables.Source("general").Split('\n').Where(l => l.Length > 0).Select(l => l.TrimEnd('\r').Split('\t')).ToArray();
        Assert.Equal(["key", "English", "Russian"], rows[0]);
        Assert.All(rows, r => Assert.Equal(3, r.Length));
        // ToDictionary throws on a repeated key, so a duplicate row fails the test as well.
        var keys = rows.Skip(1).ToDictionary(r => r[0]);
        foreach (var key in NamedKeys)
        {
            Assert.True(keys.TryGetValue(key, out var row), $"{key} is missing");
            Assert.All(row!.Skip(1), text => Assert.False(string.IsNullOrWhiteSpace(text), $"{key} has a blank text"));
        }
    }

    [Fact]
    public void Every_icon_is_named_once_and_paints_a_shape_inside_its_square()
    {
        string[] wanted = ["coins", "crystals", "prestige", "ticket", "close", "back", "settings", "sound", "music", "vibration", "video",
            "gift", "shop", "lock", "check", "arrow", "plus", "hair_dryer", "scissors", "nail_polish", "lipstick", "spa", "clock", "boost",
            "star", "manager", "face_happy", "face_normal", "face_sad", "piggy", "map", "hammer", "disc_plain", "disc_pressed", "scroll", "hand"];
        Assert.Equal(IconSet.All.Length, IconSet.All.Select(r => r.Name).Distinct().Count());
        // Checked one way only: a wanted name that is absent fails, while additional icons are
        // allowed.
        Assert.Empty(wanted.Except(IconSet.All.Select(r => r.Name)));
        foreach (var recipe in IconSet.All)
        {
            using var bitmap = IconPainter.Paint(recipe);
            var (inked, edge) = (0, 0);
            for (var y = 0; y < bitmap.Height; y++)
                for (var x = 0; x < bitmap.Width; x++)
                {
                    // Pixels less than about half opaque are ignored, so a soft, smoothed border
                    // does not count as ink or as touching the edge.
                    if (bitmap.GetPixel(x, y).Alpha < 128) continue;
                    inked++;
                    if (x == 0 || y == 0 || x == bitmap.Width - 1 || y == bitmap.Height - 1) edge++;
                }
            // More than a tenth of the square must be inked; at 64 by 64 that is 4096 / 10, or 409
            // in whole numbers, so 410 pixels pass.
            Assert.True(inked > bitmap.Width * bitmap.Height / 10, $"{recipe.Name} is nearly empty");
            Assert.True(edge == 0, $"{recipe.Name} runs off its square");
        }
    }
}
