using Game.Buildings;
using Game.Popups;
using Game.Popups.BuildingsCustomization;
using Game.Popups.BuildingsPopups;
using GlossAvenue.Engine.Scenes;
using static Data.Users.WalletInfo;

namespace GlossAvenue.Playthrough.Bot;

/// <summary>Furnishing for prestige: a coin-priced interior piece that pays prestige is bought on its department's interior tab.</summary>
public sealed partial class SalonBot
{
    /// <summary>A piece is worth its price once it costs no more than this many seconds of income.</summary>
    private const double InteriorWithin = 60;

    private readonly HashSet<string> interiorSkipped = new();
    private double nextInteriorLook;

    /// <summary>A piece not yet owned: its department, its part type on the bar, the option itself and its price.</summary>
    private sealed record Piece(BuildingsController.BuildingRow Row, int Type, CustomizationRow Option, Price Price);

    private bool BuyInterior()
    {
        if (Now < nextInteriorLook) return false;
        Piece? piece;
        System.Numerics.Vector3 spot;
        using (Play.Runtime.Enter())
        {
            if (World is not { UserInfo: { } user, BuildingsController: { } buildings }) return false;
            var perSecond = Math.Max(1e-6, World.IncomeManager?.IncomeCoinsPerSecond ?? 0);
            piece = Pieces(user, buildings).Where(p => user.Wallet.Check(p.Price) && p.Price.Value <= perSecond * InteriorWithin)
                .OrderBy(p => p.Price.Value).FirstOrDefault();
            if (piece?.Row.Object is not { } view)
            {
                nextInteriorLook = Now + 20;
                return false;
            }
            spot = view.Center.Position;
        }
        BuyInRoom(piece, spot, "interior");
        return true;
    }

    /// <summary>Taps the piece's room and buys it on the interior tab; a piece the popup does not show is skipped from then on.</summary>
    private void BuyInRoom(Piece piece, System.Numerics.Vector3 room, string what)
    {
        hands.TapWorld(room);
        var bought = OpenWindow() is DepartmentsUpgradesPopup popup && BuyPiece(popup, piece);
        Trace?.Invoke($"{Now:0.0} {what} {piece.Option.Requirement?.Data} for {piece.Price.Value}: {(bought ? "bought" : "not shown")}");
        if (!bought) interiorSkipped.Add(piece.Option.Requirement!.Data);
        if (OpenWindow() is { } still) hands.Close(still);
    }

    private IEnumerable<Piece> Pieces(Data.Users.UserInfo user, BuildingsController buildings, bool anyPiece = false)
    {
        foreach (var row in buildings.AllBuildings)
        {
            if (!Finished(row) || row.Building is not Department || row.State.BuildingInfo?.Customization is not { } customization) continue;
            var datas = customization.Data.OfType<BuildingCustomizationData>().ToList();
            for (var type = 0; type < datas.Count; type++)
                foreach (var option in datas[type].Rows)
                {
                    if (!CustomizationPrices.IsPaid(option.Requirement) || (!option.HasReward && !anyPiece)) continue;
                    var key = option.Requirement!.Data;
                    if (user.Keys.HasKey(key) || interiorSkipped.Contains(key)) continue;
                    if (CustomizationPrices.Of(option.Requirement) is { Type: MoneyType.Soft } price) yield return new Piece(row, type, option, price);
                }
        }
    }

    /// <summary>The interior tab, the piece's part type on the bar, then the buy button on the piece's icon.</summary>
    private bool BuyPiece(DepartmentsUpgradesPopup popup, Piece piece)
    {
        Component? tab, typeButton;
        using (Play.Runtime.Enter())
        {
            tab = popup.tabsController?.Tabs is { Length: > DesignManagerPopup.InteriorTab } tabs ? hands.ControlOf(tabs[DesignManagerPopup.InteriorTab].SceneObject) : null;
        }
        if (tab is null) return false;
        hands.Tap(tab);
        using (Play.Runtime.Enter())
        {
            var bar = popup.SceneObject.GetComponentInChildren<DepartmentInterior>()?.interiorTypesBar;
            typeButton = bar?.Buttons is { } buttons && piece.Type < buttons.Count ? hands.ControlOf(buttons[piece.Type].SceneObject) : null;
        }
        if (typeButton is null) return false;
        try
        {
            hands.Tap(typeButton);
        }
        catch (PlaythroughException)
        {
            // A part type scrolled off the end of the bar is left for a player who swipes it.
            return false;
        }
        Component? buy;
        using (Play.Runtime.Enter())
        {
            buy = popup.SceneObject.GetComponentsInChildren<CustomizationIconWithBuying>()
                .FirstOrDefault(i => ReferenceEquals(i.Row, piece.Option))?.autoCheckedButton?.button is { Interactable: true } face
                && face.SceneObject.ActiveInHierarchy ? face : null;
        }
        if (buy is null) return false;
        hands.Tap(buy);
        using (Play.Runtime.Enter()) return World?.UserInfo?.Keys.HasKey(piece.Option.Requirement!.Data) == true;
    }
}
