/*
 * Decides when the next-city button appears and when it sparkles. OnStart hides both objects,
 * works out the prices and subscribes to the wallet; OnFrame then polls ShouldShow until the
 * button is up, while wallet changes switch the sparkles. The prices and the city count are read
 * once, in OnStart, so Bind has to come first.
 */
using Data;
using Data.Users;
using GlossAvenue.Engine.Scenes;

namespace Game.UI;

/// <summary>The HUD's way to the next city: it appears once the player has come far enough, and sparkles while the next city is affordable.</summary>
public sealed partial class NewWorldButton : Behaviour, IWorldPart
{
    /// <summary>A salon with this building has clearly outgrown its first steps.</summary>
    public const string GrownSalonBuilding = "department_3";

    public float triggerValue = 3;
    public float checkInterval = 5;
    public float triggerPriceCoef = 0.1f;
    public SceneObject? button;
    public SceneObject? effects;
    public HudAnimation? animator;
    private float timer;
    /// <summary>
    /// Cost of the first city not yet owned, from the current one onwards; null means there is
    /// none, and then nothing sparkles.
    /// </summary>
    private WalletInfo.Price? nextWorldPrice;
    /// <summary>
    /// Money that is enough to make the button appear: with a coefficient of 0.1 and a second city
    /// costing 1000, it is 100.
    /// </summary>
    private WalletInfo.Price? triggerPrice;
    private int boughtWorldsCount;
    private WalletInfo? wallet;
    private Action<WalletInfo>? listener;
    private WorldContext? world;

    public bool Shown => button?.ActiveSelf ?? false;

    public WalletInfo.Price? NextWorldPrice => nextWorldPrice;

    public void Bind(WorldContext world) => this.world = world;

    protected override void OnStart()
    {
        button?.SetActive(false);
        effects?.SetActive(false);
        timer = 0;
        animator ??= GetComponent<HudAnimation>();
        var user = world?.Player;
        var worlds = DataController.Get<WorldsList>()?.AllWorlds;
        // With one city there is nowhere to go, so no price can make the button appear.
        // Through decimal a coefficient of 0.1 stays a tenth; as a float it would ask for a little more than a tenth.
        triggerPrice = worlds is { Count: > 1 } ? worlds[1].Cost * (double)(decimal)triggerPriceCoef : null;
        boughtWorldsCount = user?.Worlds.AllWorldsState.Length ?? 0;
        animator?.Play("Show");
        FindNextWorldPrice();
        wallet = user?.Wallet;
        wallet?.Subscribe(listener ??= CheckEffects);
    }

    protected override void OnDestroyed()
    {
        // Uses the wallet and delegate kept from OnStart, so the removal matches the subscription
        // even if the world's player has changed.
        if (listener is not null) wallet?.Unsubscribe(listener);
    }

    protected override void OnFrame()
    {
        timer -= GlossAvenue.Engine.Time.Delta;
        // The timer starts at zero, so the first frame checks at once and later checks wait
        // checkInterval seconds.
        if (timer > 0) return;
        timer = checkInterval;
        if (button is null || button.ActiveSelf || !ShouldShow()) return;
        button.SetActive(true);
        // CheckEffects tests that the button is active, so it must follow SetActive; without this
        // call the sparkles would wait for the next wallet change.
        if (wallet is not null) CheckEffects(wallet);
        animator?.Play("Show");
    }

    public void Click()
    {
        OpenNewWorld();
        animator?.Play("Active");
    }

    public void ShowWave()
    {
        if (Shown) animator?.Play("Wave");
    }

    /// <summary>
    /// One sign of progress is enough: completed quests, money, a second city or the grown salon's
    /// building. Without a player the answer is no.
    /// </summary>
    private bool ShouldShow()
    {
        var user = world?.Player;
        if (user is null) return false;
        if (user.Quests.CompletedQuestsCount >= triggerValue) return true;
        if (triggerPrice is not null && user.Wallet.Check(triggerPrice)) return true;
        if (boughtWorldsCount > 1) return true;
        return user.Worlds.CurrentWorldState.Buildings?.Any(b => b.Name == GrownSalonBuilding) ?? false;
    }

    private void FindNextWorldPrice()
    {
        nextWorldPrice = null;
        var user = world?.Player;
        var worlds = DataController.Get<WorldsList>()?.AllWorlds;
        if (user is null || worlds is null) return;
        var owned = user.Worlds.AllWorldsState.Select(w => w.WorldName).ToHashSet(StringComparer.OrdinalIgnoreCase);
        // An unknown current city gives −1, raised to 0 to search the whole list. With cities A,
        // B, C, the player in B and owning A and B, the loop skips B and takes C's cost.
        var start = Math.Max(0, IndexOf(worlds, user.Worlds.CurrentWorldName));
        for (var i = start; i < worlds.Count; i++)
        {
            if (owned.Contains(worlds[i].Name)) continue;
            nextWorldPrice = worlds[i].Cost;
            break;
        }
        if (wallet is not null) CheckEffects(wallet);
    }

    private static int IndexOf(IReadOnlyList<World> worlds, string name)
    {
        for (var i = 0; i < worlds.Count; i++)
            if (worlds[i].Name.Equals(name, StringComparison.OrdinalIgnoreCase)) return i;
        return -1;
    }

    private void CheckEffects(WalletInfo wallet) =>
        effects?.SetActive(nextWorldPrice is not null && (button?.ActiveSelf ?? false) && wallet.Check(nextWorldPrice));
}
