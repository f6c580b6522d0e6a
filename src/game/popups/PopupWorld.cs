using System.Numerics;
using Data;
using Game.Buildings;
using GlossAvenue.Engine;
using GlossAvenue.Engine.Rendering;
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
    /// <remarks>
    /// With <paramref name="openShare"/> below one, a sheet covers the bottom of the screen and only that share at the
    /// top is left open: the building is framed in it, zoomed out as far as needed to fit, so what is tried on shows.
    /// </remarks>
    public static void MoveCamera(BuildingObject? target, float openShare = 1f)
    {
        if (!GameCamera.IsInstanced || GameCamera.Instance is not { } camera) return;
        if (target.IsAlive())
        {
            var focus = target!.CameraFocusPosition;
            var zoom = target.CameraFocusSize;
            if (openShare < 1f && Camera.Main is { Orthographic: true } view && view.GetZoom() > 0)
            {
                var open = Math.Clamp(openShare, 0.3f, 1f);
                zoom /= MathF.Sqrt(open);
                // The pivot is drawn at the screen's middle; moving it by the ground distance between the middle and
                // a point in the open part brings the building there. That distance grows with the zoom.
                var size = view.PixelSize;
                var middle = Ground(view, new Vector2(size.X * 0.5f, size.Y * 0.5f), focus.Y);
                // A building's focus lies towards its front, so it goes a little below the open part's middle and
                // the back walls stay in view.
                var openMiddle = Ground(view, new Vector2(size.X * 0.5f, size.Y * (1f - open * 0.7f)), focus.Y);
                if (middle is { } m && openMiddle is { } o) focus += (m - o) * (zoom / view.GetZoom());
            }
            camera.MoveTo(1f, focus, null, zoom);
        }
        camera.SaveZoom();
    }

    private static Vector3? Ground(Camera view, Vector2 screen, float height)
    {
        var ray = view.ScreenPointToRay(screen);
        if (MathF.Abs(ray.Direction.Y) < 1e-4f) return null;
        var t = (height - ray.Origin.Y) / ray.Direction.Y;
        return ray.Origin + ray.Direction * t;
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
