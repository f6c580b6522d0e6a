/*
 * Pages through the list of worlds and sells the move to a later one. Show opens on the world
 * after the player's own, Prev and Next shift the shown index, and Refresh redraws everything by
 * comparing that index with the player's. OnBuy checks the wallet, lets Move change the player's
 * money and world, then starts loading the new scene and hides the window. The player's index is
 * set only in Show, so the window has to be shown before either index can be relied on.
 */
using System.Globalization;
using System.Numerics;
using Data;
using Data.Users;
using Default;
using Game.UI;
using GlossAvenue.Engine.UI;
using Tallowen.Localization;
using Tallowen.Windows;
using Tallowen.Windows.Default;
using static Data.Users.WalletInfo;

namespace Game.Popups;

/// <summary>The cities of the game in turn: passed ones, the current one, and later ones the player can move on to.</summary>
public class NewWorldWindow : BaseWindowWithAnimation, IWorldPart
{
    /// <summary>The coins a player takes along to a new city, at most.</summary>
    public const double CoinsCarried = 1000;

    public Image? icon;
    public TextLabel? worldName;
    public TextLabel? worldDescription;
    public ParamBar? incomeMultiplier;
    public PriceField? worldPrice;
    public AutoCheckedButton? buyButton;
    public RectTransform? boughtWorld;
    public RectTransform? urhereField;
    public RectTransform? startNewWorldNote;
    public Button? prevWorld;
    public Button? nextWorld;
    public TextLabel? worldNumber;
    public WorldController? worldController;
    private int playerWorldIndex;
    private int currentWorldIndex;

    public int PlayerWorldIndex => playerWorldIndex;

    public int CurrentWorldIndex => currentWorldIndex;

    /// <summary>
    /// Null until Bind has run, and again once a purchase has cleared worldController; OnBuy then
    /// does nothing.
    /// </summary>
    private UserInfo? User => worldController?.UserInfo;

    public void Bind(WorldContext world) => worldController = world.Controller;

    private static IReadOnlyList<World> Worlds => DataController.Get<WorldsList>()?.AllWorlds ?? [];

    public override void Show()
    {
        base.Show();
        var list = Worlds.ToList();
        // IndexOf gives -1 for a missing player or a world that is not listed; that is raised to 0
        // so the index can be used on the list.
        playerWorldIndex = Math.Max(0, list.IndexOf(User?.Worlds.CurrentWorld!));
        // Opens on the next city. With five cities and the player at index 1 it shows index 2; at
        // index 4, the last, it stays on 4.
        currentWorldIndex = playerWorldIndex + 1 < list.Count ? playerWorldIndex + 1 : playerWorldIndex;
        Refresh();
    }

    public void Prev() => Browse(-1);

    public void Next() => Browse(+1);

    private void Browse(int step)
    {
        var target = currentWorldIndex + step;
        // A step past either end is dropped, not wrapped, which keeps the index valid for the
        // lookup in Refresh.
        if (target < 0 || target >= Worlds.Count) return;
        currentWorldIndex = target;
        Refresh();
    }

    public void Refresh()
    {
        // With no worlds both indexes are 0, which would be out of range below.
        if (Worlds.Count == 0) return;
        var culture = CultureInfo.CurrentCulture;
        var world = Worlds[currentWorldIndex];
        if (icon is not null) icon.Sprite = world.Icon;
        if (worldName is not null) worldName.Text = Localizator.Get(world.Name).Upper();
        if (worldDescription is not null) worldDescription.Text = Localizator.Get(world.Name + "_descr");
        incomeMultiplier?.Show("X" + world.Multiplier.ToPostfixNotation(), hideIcon: false);
        worldPrice?.Show(world.Cost);
        // A city that is neither later nor here is a passed one. The buy button and the note go
        // with later, the marker with here, and the bought sign with the rest, so one state shows
        // at a time.
        var later = currentWorldIndex > playerWorldIndex;
        var here = currentWorldIndex == playerWorldIndex;
        if (later && buyButton is not null)
        {
            buyButton.Show(world.Cost, OnBuy, false, false, null);
        }
        else buyButton?.Hide();
        urhereField?.SceneObject.SetActive(here);
        boughtWorld?.SceneObject.SetActive(!later && !here);
        startNewWorldNote?.SceneObject.SetActive(later);
        if (prevWorld is not null) prevWorld.Interactable = currentWorldIndex > 0;
        if (nextWorld is not null) nextWorld.Interactable = currentWorldIndex < Worlds.Count - 1;
        // The index counts from zero, so index 2 of five cities reads "3/5".
        if (worldNumber is not null) worldNumber.Text = string.Format(culture, "{0}/{1}", currentWorldIndex + 1, Worlds.Count);
    }

    public void OnBuy()
    {
        // Repeats the test behind the button's visibility, as this method is public and can be
        // called without the button.
        if (User is not { } user || currentWorldIndex <= playerWorldIndex || currentWorldIndex >= Worlds.Count) return;
        var world = Worlds[currentWorldIndex];
        if (!user.Wallet.Check(world.Cost))
        {
            var at = worldPrice?.Transform.Position ?? Vector3.Zero;
            WindowsController.Get<NotePopup>()?.Show(at, Vector3.Zero, NotePopup.Allow.CenterBottom, Localizator.Get("no_money"));
            return;
        }
        Move(user, world);
        // The window outlives the city it was opened in, which must be free to go.
        worldController = null;
        LoadLevel.Show(world.Scene, LoadingNotes.Instance?.CurrentNote ?? "");
        Hide();
    }

    /// <summary>Pays the city in its own money, then takes along at most a thousand coins.</summary>
    public static void Move(UserInfo user, World world)
    {
        // Nothing here refuses a player who is short, so callers check the wallet first, as OnBuy
        // does. Paying comes before the cap: with a price of 3000 in soft money, 5000 coins leave
        // 2000 and 1000 are kept, while 3400 leave 400 and all 400 are kept.
        user.Wallet.Add(-world.Cost);
        user.Wallet.Set(MoneyType.Soft, Math.Min(CoinsCarried, Math.Max(0, user.Wallet.Get(MoneyType.Soft))));
        user.Worlds.ChooseWorld(world);
    }
}
