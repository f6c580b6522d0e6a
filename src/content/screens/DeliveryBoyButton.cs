using System.Numerics;
using Game.Cars;
using GlossAvenue.Engine;
using GlossAvenue.Engine.Scenes;
using GlossAvenue.Engine.UI;
using Tallowen.Windows.Tools;
using static GlossAvenue.Content.Screens.Kit;

namespace GlossAvenue.Content.Screens;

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
        // In the same portrait column as the rest of the HUD, so a wide window keeps it beside the x2 button.
        var area = Node(CanvasSafeAreaHelper.SafeAreaName);
        area.Fill();
        area.SceneObject.AddComponent<PortraitColumn>();
        area.Transform.SetParent(canvas, keepWorld: false);
        canvas.SceneObject.AddComponent<CanvasSafeAreaHelper>();
        var button = HudKit.RoundButton("prestige", "hud_vip", boy.Click, Theme.VideoButton);
        button.Rect().Place(Vector2.Zero, new Vector2(HudKit.RoundSize, HudKit.RoundSize), new Vector2(HudKit.HudEdge + 100, 880));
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
