/*
 * Tests the customization preview: the camera rig that moves between named points, and the stage
 * that plays emotions on a worker or customer figure. Rig builds a camera with a Start and a
 * Worker point, and the camera tests jump or glide between them while the test runtime advances
 * time. The emotion test builds a stage with two animated figures and moves its view, because the
 * view decides which figure answers ShowEmotion.
 */
using System.Numerics;
using Game.Buildings;
using Game.Popups.BuildingsCustomization;
using GlossAvenue.Engine.Animation;
using GlossAvenue.Engine.Rendering;
using GlossAvenue.Engine.Scenes;
using static Game.Buildings.WorkerCustomizationShower;
using static Game.Popups.BuildingsCustomization.MovableCamera;

namespace GlossAvenue.Game.Tests.Customization;

public class PreviewStageTests
{
    /// <summary>
    /// There is deliberately no Customer point, so a test can ask for a point the rig does not
    /// know. The camera is a child of the rig and is not assigned to it here, yet rig.Camera is
    /// expected to find it.
    /// </summary>
    private static MovableCamera Rig(bool orthographic)
    {
        var rig = new SceneObject("rig").AddComponent<MovableCamera>();
        var camera = new SceneObject("camera", rig.Transform).AddComponent<Camera>();
        camera.Orthographic = orthographic;
        Transform Point(Vector3 at, float yaw)
        {
            var point = new SceneObject("point").Transform;
            point.Position = at;
            point.EulerAngles = new Vector3(0, yaw, 0);
            return point;
        }
        rig.CameraPoints =
        [
            new CameraPointInfo { Type = CameraPointType.Start, Point = Point(new Vector3(0, 1, -5), 0), Focus = 30 },
            new CameraPointInfo { Type = CameraPointType.Worker, Point = Point(new Vector3(4, 2, -2), 90), Focus = 12 },
        ];
        return rig;
    }

    /// <summary>
    /// Focus is written to the orthographic size or to the field of view, depending on the
    /// projection. The other value must keep what it had, 60 for the field of view or 5 for the
    /// size.
    /// </summary>
    [Theory]
    [InlineData(true)]
    [InlineData(false)]
    public void A_jump_takes_the_points_pose_and_zooms_the_way_the_camera_projects(bool orthographic)
    {
        using var run = new TestRuntime();
        var rig = Rig(orthographic);
        rig.InstantMoveTo(CameraPointType.Worker);
        Assert.Equal(new Vector3(4, 2, -2), rig.Transform.Position);
        Assert.Equal(12, orthographic ? rig.Camera!.OrthographicSize : rig.Camera!.FieldOfView);
        Assert.Equal(orthographic ? 60 : 5, orthographic ? rig.Camera.FieldOfView : rig.Camera.OrthographicSize);
    }

    [Fact]
    public void A_glide_arrives_and_an_unknown_point_stops_it_where_it_is()
    {
        using var run = new TestRuntime();
        var rig = Rig(orthographic: false);
        rig.InstantMoveTo(CameraPointType.Start);
        rig.MoveTo(CameraPointType.Worker);
        // Long enough for the whole glide to finish, so both the position and the zoom must have
        // reached the Worker point.
        run.Run(2.2);
        Assert.True(Vector3.Distance(new Vector3(4, 2, -2), rig.Transform.Position) < 1e-3f);
        Assert.Equal(12, rig.Camera!.FieldOfView, 3);

        rig.MoveTo(CameraPointType.Start);
        // Stops partway through the glide; the check below makes sure the rig has really left the
        // Worker point, or the stop would prove nothing.
        run.Run(0.7);
        var stopped = rig.Transform.Position;
        Assert.NotEqual(new Vector3(4, 2, -2), stopped);
        rig.MoveTo(CameraPointType.Customer);
        // Time keeps running after the unknown point was asked for, so a glide that was still
        // alive would move the rig and fail the check.
        run.Run(2);
        Assert.Equal(stopped, rig.Transform.Position);
    }

    [Fact]
    public void An_emotion_plays_only_on_the_figure_in_view()
    {
        using var run = new TestRuntime();
        var controller = new AnimatorController("figure");
        controller.DefaultState = controller.AddState("Idle");
        foreach (var state in (string[])["Like", "Wave", "Pop"]) controller.AddState(state);
        Animator Figure(string name)
        {
            var animator = new SceneObject(name).AddComponent<Animator>();
            animator.Controller = controller;
            return animator;
        }
        var stage = new Template<WorkerCustomizationShower>("stage", () =>
        {
            var shower = new SceneObject("stage").AddComponent<WorkerCustomizationShower>();
            shower.workerAnimator = Figure("worker");
            shower.customerAnimator = Figure("customer");
            // Each figure has its own list from emotion to animator state, and the state name need
            // not match the emotion: Change plays "Pop".
            shower.workerEmotionAnimations = [new() { Type = EmotionType.Like, AnimationName = "Like" }, new() { Type = EmotionType.Change, AnimationName = "Pop" }];
            shower.customerEmotionAnimations = [new() { Type = EmotionType.Inactivity, AnimationName = "Wave" }];
            return shower;
        }).Instantiate();
        string Playing(Animator animator) => animator.GetCurrentStateInfo().Name;
        run.Step();

        // No view has been chosen yet, so even an emotion the worker has must leave both figures
        // idle.
        stage.ShowEmotion(EmotionType.Like);
        Assert.Equal(("Idle", "Idle"), (Playing(stage.workerAnimator!), Playing(stage.customerAnimator!)));

        stage.CameraMoveTo(CameraPointType.Customer);
        // The customer is in view but has no Like entry. The request is dropped and does not pass
        // to the worker, who has one.
        stage.ShowEmotion(EmotionType.Like);
        Assert.Equal(("Idle", "Idle"), (Playing(stage.workerAnimator!), Playing(stage.customerAnimator!)));
        stage.ShowEmotion(EmotionType.Inactivity);
        Assert.Equal("Wave", Playing(stage.customerAnimator!));

        stage.CameraMoveTo(CameraPointType.Worker);
        stage.ShowEmotion(EmotionType.Change);
        Assert.Equal("Pop", Playing(stage.workerAnimator!));
    }
}
