using GlossAvenue.Engine;
using Tallowen.Persistence;

namespace Data.Users;

/// <summary>Loads the player's state once per run, registers its slots with the storage and saves on request.</summary>
public static class UsersController
{
    public const float SavePeriod = 5;
    public const string SlotExtension = ".slot";

    private static readonly RunLocal<Loaded> loaded = new(() => new Loaded());

    public static UserInfo? CurrentUser => loaded.Value.User;

    public static bool IsReady => CurrentUser is not null && Storage.Instance?.IsInitialized == true;

    public static void LoadCurrent(string userIndex)
    {
        var state = loaded.Value;
        if (state.User is not null && string.Equals(state.User.UserIndex, userIndex, StringComparison.InvariantCultureIgnoreCase)) return;
        var user = new UserInfo(userIndex);
        state.User = user;
        user.CheckFields();
        var distributor = new LocalDistributor(SavePeriod, SlotExtension);
        state.Distributor = distributor;
        if (Storage.Instance is not { } storage) return;
        // The device slot comes first; worlds are registered before quests, unlike the fields of the user.
        storage.InitBegin()
            .AddSlot(() => DataController.SystemPreferences)
            .AddSlot(() => user.Main)
            .AddSlot(() => user.Statistics)
            .AddSlot(() => user.Wallet)
            .AddSlot(() => user.Keys)
            .AddSlot(() => user.Bonuses)
            .AddSlot(() => user.Preferences)
            .AddSlot(() => user.Worlds)
            .AddSlot(() => user.Quests)
            .AddSlot(() => user.MiniGames)
            .AddSlot(() => user.AdRewardInfo)
            .AddDistributor(distributor)
            .InitEnd();
    }

    /// <summary>Writes the dirty slots now: on pause, focus change and quit.</summary>
    public static void ManualSave()
    {
        if (CurrentUser is null) return;
        loaded.Value.Distributor?.Save(false);
    }

    /// <summary>The file backend that saves the player; null before <see cref="LoadCurrent"/>.</summary>
    public static LocalDistributor? Distributor => loaded.Value.Distributor;

    /// <summary>
    /// The folder that holds the unreadable save files this run kept aside, the first time it is asked; null after
    /// that and when every slot read, so that the player is told once.
    /// </summary>
    public static string? TakeUnreadableNotice()
    {
        var state = loaded.Value;
        if (state.UnreadableTold || state.Distributor is not { SetAsideFiles.Count: > 0 } distributor) return null;
        state.UnreadableTold = true;
        return distributor.TargetPath;
    }

    /// <summary>Saving happens in the storage's loop and on <see cref="ManualSave"/>; callers mark the moment only.</summary>
    public static void Save() { }

    /// <summary>The run's player and the file backend that saves it.</summary>
    private sealed class Loaded
    {
        public UserInfo? User;
        public LocalDistributor? Distributor;
        public bool UnreadableTold;
    }
}
