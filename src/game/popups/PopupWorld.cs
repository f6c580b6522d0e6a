using Data;
using Game.Buildings;
using GlossAvenue.Engine;
using GlossAvenue.Engine.Scenes;

namespace Game.Popups;

/// <summary>What the building popups ask of the running world: unlock tests, building views and the camera.</summary>
public static class PopupWorld
{
    /// <summary>False without a player; an absent requirement always holds.</summary>
    public static bool CheckRequirement(WorldController? world, Requirement? requirement)
    {
        if (world?.UserInfo is not { } user) return false;
        return requirement is null || requirement.Check(user);
    }

    /// <summary>The building's view in the scene, whether or not the player owns it.</summary>
    public static bool TryGetBuildingObject(WorldController? world, BuildingInfo info, out BuildingObject? view)
    {
        view = world?.BuildingsController?[info]?.Object;
        if (view.IsAlive()) return true;
        var found = new List<BuildingObject>();
        Runtime.Current.Scenes.FindAll(found, includeInactive: true);
        view = found.Find(o => o.Key == info.Name);
        return view is not null;
    }

    /// <summary>Flies to the building keeping the angle, and remembers the zoom to go back to when the popup closes.</summary>
    public static void MoveCamera(BuildingObject? target)
    {
        if (!GameCamera.IsInstanced || GameCamera.Instance is not { } camera) return;
        if (target.IsAlive()) camera.MoveTo(1f, target!.CameraFocusPosition, null, target.CameraFocusSize);
        camera.SaveZoom();
    }

    public static void RestoreZoom()
    {
        if (GameCamera.IsInstanced) GameCamera.Instance?.RestoreZoom();
    }

    /// <summary>
    /// The price the building controller will charge; none while it cannot be priced, which includes a derived price
    /// of nothing: the income it is derived from has not been recorded yet, and no later building is given away.
    /// </summary>
    public static Data.Users.WalletInfo.Price? ChargedPrice(WorldController? world, BuildingInfo info) =>
        world?.BuildingsController?.GetPrice(info) is { } price && (info.IsBalancePrice || price.Value > 0) ? price : null;

    /// <summary>Buys the building at the price its controller charges; a player who cannot pay it gets nothing.</summary>
    public static bool TryBuyBuilding(WorldController? world, BuildingInfo info)
    {
        if (world?.BuildingsController is not { } buildings || world.UserInfo is not { } user) return false;
        if (!user.Wallet.Check(ChargedPrice(world, info))) return false;
        buildings.BuyBuilding(info);
        return true;
    }
}
