using System.Numerics;
using Data;
using Game.UI;
using GlossAvenue.Engine.Rendering;
using GlossAvenue.Engine.Scenes;
using static Data.Users.WalletInfo;

namespace Game.Popups;

/// <summary>Bursts coin pictures from a point of a popup towards the HUD's counter of that money.</summary>
public static class CoinBurst
{
    public static void Fly(Transform from, MoneyType type, int count, float force, UIController? hud, float depth = 0) =>
        FlyTo(from, type, count, force, hud?.GetCurrencyPosition(type), depth);

    /// <summary>The same burst towards any element of the interface, such as a popup's own counter.</summary>
    public static void FlyTo(Transform from, MoneyType type, int count, float force, Transform? target, float depth = 0)
    {
        if (ToolsPrefabs.Instance?.MoneyExplosion is not { } template) return;
        if (ObjectsController.Instance?.Get(template) is not { } burst) return;
        var screen = from.Position;
        var start = Camera.Main?.ScreenPointToRay(new Vector2(screen.X, screen.Y)) is { } ray
            ? ray.Origin + ray.Direction * depth
            : screen;
        burst.Show(start, () => target.IsAlive() ? target!.Position : Vector3.Zero, Icons.Instance?.Get(type), count, force);
    }
}
