using System.Numerics;
using Game.Cars;
using GlossAvenue.Content.Screens.Hud;
using GlossAvenue.Engine;
using GlossAvenue.Engine.Scenes;
using GlossAvenue.Engine.UI;
using Tallowen.Windows.Tools;
using static GlossAvenue.Content.Screens.Kit;

namespace GlossAvenue.Content.Screens.Shop;

/// <summary>
/// The VIP visits for a world scene: the delivery boy with the round button that opens the offer while the limousine
/// waits, low on the left above the x2 button, where a thumb finds it, and the drive-through that puts money pickups on departments.
/// </summary>
public static class DeliveryBoyButton
{
    public const string DeliveryBoyPath = "Traffic/DeliveryBoy", DriveThruPath = "Traffic/DriveThru";

    public static readonly Template<DeliveryBoy> Visits = new("DeliveryBoy", () =>
    {
        var root = new SceneObject("DeliveryBoy");
        var boy = root.AddComponent<DeliveryBoy>();
        var canvas = (RectTransform)SceneObject.Create<RectTransform>("DeliveryBoyCanvas", root.Transform).Transform;
        canvas.SceneObject.AddComponent<Canvas>().SortingOrder = 5;
        canvas.SceneObject.AddComponent<CanvasScaler>();
        // In the HUD's left lane, between the overview buttons and the x2 button, at any window's edge.
        var area = Node(CanvasSafeAreaHelper.SafeAreaName);
        area.Fill();
        area.Transform.SetParent(canvas, keepWorld: false);
        canvas.SceneObject.AddComponent<CanvasSafeAreaHelper>();
        var button = HudKit.RoundButton("prestige", "hud_vip", boy.Click, Theme.VideoButton, HudKit.LaneSize);
        button.Rect().Place(new Vector2(0, 1), new Vector2(HudKit.LaneSize, HudKit.LaneSize), new Vector2(HudKit.LaneCentre, -749));
        HudKit.Motion(button);
        button.Transform.SetParent(area, keepWorld: false);
        button.SceneObject.Name = "VipButton";
        boy.deliveryBoyButton = button.SceneObject;
        return boy;
    });

    public static readonly Template<DriveThru> Pickups = new("DriveThru", () => new SceneObject("DriveThru").AddComponent<DriveThru>());

    public static void Register(Runtime runtime)
    {
        runtime.Resources.AddTemplate(DeliveryBoyPath, Visits);
        runtime.Resources.AddTemplate(DriveThruPath, Pickups);
    }
}
