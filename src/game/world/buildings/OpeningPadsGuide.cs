using System.Numerics;
using Game.Tutorial;
using GlossAvenue.Engine.Rendering;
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

    /// <summary>The share of the screen's width and of its height that a framed pad may take, clear of the HUD's edge lanes.</summary>
    private const float WidthShare = 0.6f, HeightShare = 0.45f;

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
        camera.MoveTo(FlightSeconds, pad.Position, null, Math.Max(view.CameraFocusSize, FittingZoom(view.Platform?.SceneObject)));
    }

    /// <summary>The orthographic size at which the whole pad fits the middle of the screen; 0 when there is nothing to fit.</summary>
    private static float FittingZoom(SceneObject? pad)
    {
        if (pad is null || Camera.Main is not { Orthographic: true, Aspect: > 0 } view) return 0f;
        var renderers = pad.GetComponentsInChildren<MeshRenderer>().Where(r => r.Mesh is not null && r.SceneObject.ActiveInHierarchy).ToList();
        if (renderers.Count == 0) return 0f;
        var box = renderers.Select(r => r.Mesh!.Bounds.Transformed(r.Transform.WorldMatrix)).Aggregate((a, b) => a.Encapsulate(b));
        var (right, up) = (view.Transform.Right, view.Transform.Up);
        float minX = float.MaxValue, maxX = float.MinValue, minY = float.MaxValue, maxY = float.MinValue;
        foreach (var x in new[] { box.Min.X, box.Max.X })
            foreach (var y in new[] { box.Min.Y, box.Max.Y })
                foreach (var z in new[] { box.Min.Z, box.Max.Z })
                {
                    var corner = new Vector3(x, y, z);
                    (minX, maxX) = (Math.Min(minX, Vector3.Dot(corner, right)), Math.Max(maxX, Vector3.Dot(corner, right)));
                    (minY, maxY) = (Math.Min(minY, Vector3.Dot(corner, up)), Math.Max(maxY, Vector3.Dot(corner, up)));
                }
        return Math.Max((maxX - minX) / (2f * view.Aspect * WidthShare), (maxY - minY) / (2f * HeightShare));
    }

    private static bool AnyWindowOpen()
    {
        WindowsController.ForceCheckStack();
        return WindowsController.TryGetLast(WindowsController.WindowType.Popup, out _) || WindowsController.TryGetLast(WindowsController.WindowType.Window, out _);
    }
}
