using Game.Tutorial;
using GlossAvenue.Engine.Scenes;
using Tallowen.Windows;

namespace Game.Buildings;

/// <summary>
/// In a city opened after the first one, flies the camera to each opening building's pad in turn as it comes up
/// for sale, so the player is led to the car park and the board as the first city's lesson leads there.
/// </summary>
public sealed class OpeningPadsGuide : Behaviour, IWorldPart
{
    /// <summary>The free buildings that open a salon, in the order the first lesson teaches them.</summary>
    public static readonly string[] Opening = ["department_1", "cashier_1", "parking", "advertisement"];

    private const float FlightSeconds = 1f;

    private WorldContext? world;
    private string? framed;

    /// <summary>The opening building whose pad the camera was last brought to.</summary>
    public string? Framed => framed;

    public void Bind(WorldContext world) => this.world = world;

    protected override void OnFrame()
    {
        if (world?.Controller.BuildingsController is not { NextOffer: { Selling: true } offer } buildings) return;
        var name = offer.Info.Name;
        if (name == framed || Array.IndexOf(Opening, name) < 0) return;
        // The first city's lesson frames its own pads; a popup keeps the camera on what it shows until it closes.
        if (TutorialController.IsAnyActive || world.LockedGame || AnyWindowOpen()) return;
        if (GameCamera.Instance is not { } camera || !buildings.TryGetBuildingObject(offer.Info, out var view) || view is null) return;
        var pad = view.Platform is { } platform ? (platform.centerPoint ?? platform.Transform) : view.Center;
        framed = name;
        camera.MoveTo(FlightSeconds, pad.Position, null, view.CameraFocusSize);
    }

    private static bool AnyWindowOpen()
    {
        WindowsController.ForceCheckStack();
        return WindowsController.TryGetLast(WindowsController.WindowType.Popup, out _) || WindowsController.TryGetLast(WindowsController.WindowType.Window, out _);
    }
}
