/*
 * Registers four scenes: three film the same preview stage, one from each camera point, and the
 * fourth lays out interior models in a grid. Registration only hands over delegates, so the stage,
 * models, camera and sun are made when a scene's delegate runs. Both builders read the first room
 * of City1's layout, so reordering that layout changes which room they show.
 */
using System.Numerics;
using Game.Popups.BuildingsCustomization;
using GlossAvenue.Content.Cities;
using GlossAvenue.Engine.Scenes;

namespace GlossAvenue.Content.Customization;

/// <summary>
/// Scenes for judging the customisation art by eye: the hair studio's preview stage as its camera films it, and every
/// row of the hair studio's sofas, decor and walls lined up.
/// </summary>
public static class ChoicesPreview
{
    public const string Stage = "choices-stage";
    public const string Rows = "choices-rows";

    public static void Register(SceneManager scenes)
    {
        ArgumentNullException.ThrowIfNull(scenes);
        scenes.Register(Stage, _ => BuildStage(MovableCamera.CameraPointType.Start));
        scenes.Register(Stage + "-customer", _ => BuildStage(MovableCamera.CameraPointType.Customer));
        scenes.Register(Stage + "-worker", _ => BuildStage(MovableCamera.CameraPointType.Worker));
        scenes.Register(Rows, _ => BuildRows());
    }

    private static void BuildStage(MovableCamera.CameraPointType view)
    {
        var stage = PreviewStage.Template(City1.Layout.Rooms[0].Key).Instantiate();
        // The stage's template hands it over switched off, so without this its camera would draw
        // nothing.
        stage.SceneObject.SetActive(true);
        stage.camera!.InstantMoveTo(view);
        CityCamera.AddSun();
    }

    private static void BuildRows()
    {
        var room = City1.Layout.Rooms[0];
        var info = RoomChoices.Build(room);
        var z = 0f;
        foreach (var data in info.Data.OfType<Game.Buildings.BuildingPartModelData>().Where(d => d.PartType is Game.Buildings.BuildingObject.PartType.Sofa or Game.Buildings.BuildingObject.PartType.Decor or Game.Buildings.BuildingObject.PartType.Cupboard))
        {
            // A category takes one line in z and its rows step 2.6 along x: five rows stand at 0
            // to 10.4, which puts the camera's x of 5.2 at their middle.
            for (var i = 0; i < data.rows.Count; i++)
            {
                var model = data.rows[i].PartPrefab!.Instantiate();
                model.Transform.LocalPosition = new Vector3(i * 2.6f, 0, z);
            }
            z += 2.4f;
        }
        CityCamera.Add(new Vector3(5.2f, 0.6f, 2.4f), 8f);
        CityCamera.AddSun();
    }
}
