using System.Collections;
using System.Reflection;
using Data.Users;
using Default;
using Game.Buildings;
using Game.Popups;
using Game.PurchasesShop;
using Game.Tutorial;
using Game.UI;
using Tallowen.Helpers.Events;
using Tallowen.Localization;
using Tallowen.Sound;
using Tallowen.Windows;
using Tallowen.Windows.Tools;

namespace GlossAvenue.Playtest;

/// <summary>
/// The events that live as long as a run of the game, and how many listeners each holds: the registries' own,
/// and every event reachable from the player's saved state, which outlives every scene and city.
/// </summary>
public static class RunLongEvents
{
    /// <summary>How deep the player's state is searched for events; its slots hold rows that hold records.</summary>
    private const int Depth = 5;

    /// <summary>Listener counts by event, in the current runtime.</summary>
    public static SortedDictionary<string, int> Count()
    {
        var counts = new SortedDictionary<string, int>(StringComparer.Ordinal);
        void Add(string name, EventBase? e)
        {
            if (e is not null) counts[name] = counts.GetValueOrDefault(name) + e.ListenerCount;
        }
        Add("Windows.OnShow", WindowsController.OnShow);
        Add("Windows.OnHide", WindowsController.OnHide);
        Add("SyncTime.OnSync", SyncTime.OnSync);
        Add("Prestige.OnLevelChange", PrestigeIndicator.OnLevelChange);
        Add("Sound.OnMusicVolumeChange", SoundManager.OnMusicVolumeChange);
        Add("Sound.OnSoundVolumeChange", SoundManager.OnSoundVolumeChange);
        Add("SoundList.OnSoundAdded", SoundList.OnSoundAdded);
        Add("SafeArea.OnChanged", CanvasSafeAreaHelper.OnResolutionOrOrientationChanged);
        Add("DesignOffers.OnRefresh", DesignOffers.OnRefresh);
        Add("Tutorial.OnStart", TutorialController.OnStart);
        Add("Tutorial.OnChangeStep", TutorialController.OnChangeStep);
        Add("Tutorial.OnComplete", TutorialController.OnComplete);
        Add("Tutorial.OnChange", TutorialController.OnChange);
        Add("Shop.OnUpdate", ShopEngine.OnUpdate);
        Add("Localizator.OnLanguageChanged", Localizator.OnLanguageChanged);
        Add("Localizator.OnMissedKey", Localizator.OnMissedKey);
        Add("Wish.OnOpenCustomization", WorkerHairModelWish.OnOpenCustomization);
        if (UsersController.CurrentUser is { } user)
            Walk(user, "User", Depth, new HashSet<object>(ReferenceEqualityComparer.Instance), Add);
        return counts;
    }

    // The player's state is plain records, lists and maps; the walk follows their fields and items only.
    private static void Walk(object node, string path, int depth, HashSet<object> seen, Action<string, EventBase?> add)
    {
        if (!seen.Add(node)) return;
        if (node is EventBase e)
        {
            add(path, e);
            return;
        }
        if (depth == 0) return;
        if (node is IEnumerable items and not string)
        {
            foreach (var item in items)
            {
                var value = item is DictionaryEntry entry ? entry.Value : item;
                var type = value?.GetType();
                if (type is { IsGenericType: true } && type.GetGenericTypeDefinition() == typeof(KeyValuePair<,>))
                    value = type.GetProperty("Value")!.GetValue(value);
                if (Followed(value)) Walk(value!, path + "[]", depth - 1, seen, add);
            }
            return;
        }
        for (var type = node.GetType(); type is not null && type != typeof(object); type = type.BaseType)
            foreach (var field in type.GetFields(BindingFlags.Instance | BindingFlags.Public | BindingFlags.NonPublic | BindingFlags.DeclaredOnly))
            {
                var value = field.GetValue(node);
                if (Followed(value)) Walk(value!, path + "." + Clean(field.Name), depth - 1, seen, add);
            }
    }

    private static bool Followed(object? value) => value is not null && !value.GetType().IsValueType && value is not string && value is not Delegate
        && (value is EventBase || value is IEnumerable || value.GetType().Assembly.GetName().Name!.StartsWith("GlossAvenue", StringComparison.Ordinal));

    // Auto-properties keep their values in fields named after them.
    private static string Clean(string field) => field.StartsWith('<') ? field[1..field.IndexOf('>')] : field;
}
