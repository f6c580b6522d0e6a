/*
 * Checks the blurred backdrop, the camera picture it is made from and the canvas that follows the
 * main camera. MainCamera and Backdrop build the scene, the fixture's host steps frames, and the
 * tests read the render jobs pending after a step instead of looking at pixels. Enabling a
 * backdrop or resizing the screen asks for one new picture, and enabling also starts the fade.
 * Because the pending jobs belong to the latest frame, they have to be read before the next step.
 */
using System.Numerics;
using GlossAvenue.Engine.Rendering;
using GlossAvenue.Engine.Scenes;
using GlossAvenue.Engine.UI;
using Tallowen.Windows.Tools;

namespace GlossAvenue.Game.Tests.UI;

public sealed class StaticBlurTests
{
    private static Camera MainCamera()
    {
        var camera = new SceneObject("Main Camera").AddComponent<Camera>();
        // No test hands the camera over directly; the tag is how it gets found as the main camera.
        camera.SceneObject.Tag = Camera.MainTag;
        return camera;
    }

    /// <summary>A full-screen backdrop on a canvas whose group the blur fades towards.</summary>
    private static AutoStaticBlur Backdrop(out CanvasGroup group)
    {
        var root = (RectTransform)SceneObject.Create<RectTransform>("Popup").Transform;
        root.SceneObject.AddComponent<Canvas>();
        root.SceneObject.AddComponent<CanvasScaler>();
        group = root.SceneObject.AddComponent<CanvasGroup>();
        var blur = (RectTransform)SceneObject.Create<RectTransform>("Blur", root).Transform;
        blur.Fill();
        // Added last, when the group above it and its full-screen size are already in place.
        return blur.SceneObject.AddComponent<AutoStaticBlur>();
    }

    /// <summary>
    /// Counts the pictures taken in the latest frame alone, not since the start of the test.
    /// </summary>
    private static int CameraRenders(RenderJobs jobs) => jobs.Pending.Count(j => j is CameraRenderJob);

    [Fact]
    public void The_scene_is_pictured_and_blurred_once_per_enabling_not_every_frame()
    {
        using var run = new WindowsFixture();
        var camera = MainCamera();
        var blur = Backdrop(out _);
        var jobs = run.Runtime.Get<RenderJobs>();
        run.Host.Step();

        var work = jobs.Pending.ToList();
        var render = Assert.Single(work.OfType<CameraRenderJob>());
        Assert.Same(camera, render.Camera);
        Assert.Equal((540, 960), (render.Target.Width, render.Target.Height));
        // Shrink, then down and across for each of the two iterations, then the copy into the shown texture.
        var blits = work.OfType<BlitJob>().ToList();
        Assert.Equal([0, 1, 2, 1, 2, 0], blits.Select(b => b.Pass));
        Assert.Same(render.Target, blits[0].Source);
        // The shrink halves both sides of the 540 by 960 picture.
        Assert.Equal((270, 480), (blits[0].Destination.Width, blits[0].Destination.Height));
        // Pass 1 runs once per iteration, so its two blits show the spread of each: the X
        // parameter goes up by 1, from 2.25 to 3.25.
        Assert.Equal([2.25f, 3.25f], blits.Where(b => b.Pass == 1).Select(b => b.Vectors["_Parameter"].X));
        Assert.Null(blits[^1].Shader);
        Assert.Same(blur.renderTexture, blits[^1].Destination);
        Assert.Same(blur.renderTexture, blur.rawImage!.Texture);
        Assert.True(jobs.TemporaryCount <= 2);

        // Summed over 30 frames, so one stray job in any of them fails the test.
        var later = 0;
        for (var i = 0; i < 30; i++)
        {
            run.Host.Step();
            later += jobs.Pending.Count;
        }
        Assert.Equal(0, later);

        blur.SceneObject.SetActive(false);
        blur.SceneObject.SetActive(true);
        run.Host.Step();
        Assert.Equal(1, CameraRenders(jobs));
        Assert.True(jobs.TemporaryCount <= 2);
    }

    [Fact]
    public void The_blur_fades_in_to_its_group_alpha_in_half_a_second_and_again_from_clear_when_enabled_again()
    {
        using var run = new WindowsFixture();
        MainCamera();
        var blur = Backdrop(out var group);
        run.Host.Step();
        Assert.Equal(0f, blur.ShownAlpha);

        // The fade takes half a second, so 0.25 is about half way and alpha should be near 0.5;
        // the range leaves room for whole frames. At 0.55 seconds in all it has reached the end.
        run.Run(0.25);
        Assert.InRange(blur.ShownAlpha, 0.4f, 0.6f);
        run.Run(0.3);
        Assert.Equal(1f, blur.ShownAlpha);
        Assert.Equal(1f, blur.rawImage!.Color.A);

        // The blur aims at the group's alpha and not at a fixed 1, so it must follow the group
        // down even after the fade in has ended.
        group.Alpha = 0.5f;
        run.Run(0.5);
        Assert.Equal(0.5f, blur.ShownAlpha);

        // No frame runs between this and the switch off and on, so the blur goes off while still
        // at 0.5. Reading 0 after the next step shows that enabling starts the fade afresh and
        // does not carry on from the old value.
        group.Alpha = 1f;
        blur.SceneObject.SetActive(false);
        blur.SceneObject.SetActive(true);
        run.Host.Step();
        Assert.Equal(0f, blur.ShownAlpha);
        run.Run(0.6);
        Assert.Equal(1f, blur.ShownAlpha);
    }

    [Fact]
    public void The_sharp_picture_shows_behind_until_the_blur_has_faded_in()
    {
        using var run = new WindowsFixture();
        MainCamera();
        var graber = CameraTextureGraber.Instance!;
        var blur = Backdrop(out _);
        var sharp = (RectTransform)SceneObject.Create<RectTransform>("Sharp", blur.Transform.Parent).Transform;
        sharp.SceneObject.SetActive(false);
        blur.backGround = sharp.SceneObject.AddComponent<RawImage>();
        // The blur was first enabled when it was added, before backGround was set. Switching it
        // off and on enables it again with the background in place.
        blur.SceneObject.SetActive(false);
        blur.SceneObject.SetActive(true);

        Assert.True(sharp.SceneObject.ActiveSelf);
        // No frame has run yet, so the sharp image has its texture as soon as the blur is enabled.
        // It goes away only after the half second fade: still there at 0.3 seconds, gone at 0.6.
        Assert.Same(graber.Texture, blur.backGround.Texture);
        run.Run(0.3);
        Assert.True(sharp.SceneObject.ActiveSelf);
        run.Run(0.3);
        Assert.False(sharp.SceneObject.ActiveSelf);
    }

    [Fact]
    public void A_resized_window_gets_a_new_picture_at_its_size_without_fading_again()
    {
        using var run = new WindowsFixture();
        MainCamera();
        var blur = Backdrop(out _);
        // Lets the fade finish first, so that a fade restarted by the resize would show up as an
        // alpha below 1.
        run.Run(0.6);
        var jobs = run.Runtime.Get<RenderJobs>();

        run.Host.SetScreen(1080, 1920);
        run.Host.Step();

        var render = Assert.Single(jobs.Pending.OfType<CameraRenderJob>());
        Assert.Equal((1080, 1920), (render.Target.Width, render.Target.Height));
        Assert.Equal((540, 960), (jobs.Pending.OfType<BlitJob>().First().Destination.Width, jobs.Pending.OfType<BlitJob>().First().Destination.Height));
        Assert.Equal((1080, 1920), (blur.renderTexture!.Width, blur.renderTexture.Height));
        Assert.Equal(1f, blur.ShownAlpha);
    }

    [Fact]
    public void Two_stacked_backdrops_both_get_a_new_picture_after_a_resize()
    {
        using var run = new WindowsFixture();
        MainCamera();
        var lower = Backdrop(out _);
        var upper = Backdrop(out _);
        run.Run(0.6);
        var jobs = run.Runtime.Get<RenderJobs>();

        // Both ask in the frame of the resize and only one request is answered then; the other comes next frame.
        run.Host.SetScreen(1080, 1920);
        var filled = new HashSet<AutoStaticBlur>();
        for (var i = 0; i < 3; i++)
        {
            // The jobs are searched after every step because the two backdrops are filled in
            // different frames. Three steps leave one to spare.
            run.Host.Step();
            foreach (var blur in new[] { lower, upper })
                if (jobs.Pending.OfType<BlitJob>().Any(b => b.Destination == blur.renderTexture)) filled.Add(blur);
        }

        Assert.Equal(2, filled.Count);
        foreach (var blur in new[] { lower, upper })
        {
            Assert.Equal((1080, 1920), (blur.renderTexture!.Width, blur.renderTexture.Height));
            Assert.Same(blur.renderTexture, blur.rawImage!.Texture);
            Assert.Equal(1f, blur.ShownAlpha);
        }
        // With both backdrops filled, a further frame must bring no work. If a served backdrop
        // kept asking, the two could go on replacing each other's requests.
        run.Host.Step();
        Assert.Empty(jobs.Pending);
    }

    [Fact]
    public void A_second_picture_asked_for_in_one_frame_replaces_the_first_and_is_taken_once()
    {
        using var run = new WindowsFixture();
        MainCamera();
        var heard = new List<string>();
        var graber = CameraTextureGraber.Instance!;
        // Both requests come before any frame, so the second overwrites the first and the first
        // callback is never called.
        graber.MakeTexture(_ => heard.Add("first"));
        graber.MakeTexture(t => heard.Add(t == graber.Texture ? "second" : "other"));
        Assert.Same(graber, CameraTextureGraber.Instance);
        run.Host.Step();

        Assert.Equal(["second"], heard);
        Assert.Equal(1, CameraRenders(run.Runtime.Get<RenderJobs>()));
        // The flag has to drop once the picture is taken, or the next frame would take another.
        Assert.False(graber.makeTexture);
    }

    [Fact]
    public void A_canvas_set_to_the_main_camera_is_drawn_by_it_at_the_plane_distance_and_follows_it()
    {
        using var run = new WindowsFixture();
        var camera = MainCamera();
        camera.FieldOfView = 90;
        var canvas = new Template<Canvas>("Hud", () =>
        {
            var root = SceneObject.Create<RectTransform>("Hud");
            // Set inside the template, so the 2 read back from the canvas has come through the
            // instantiated copy.
            root.AddComponent<CanvasCameraSetter>().planeDistance = 2;
            return root.AddComponent<Canvas>();
        }).Instantiate();
        run.Host.Step();

        Assert.Equal(CanvasMode.Camera, canvas.Mode);
        Assert.Same(camera, canvas.WorldCamera);
        Assert.Equal(2f, canvas.PlaneDistance);
        Assert.Same(camera, canvas.Layer.Camera);
        // At 90 degrees the view is as tall as twice the distance: the screen's corners land on the view's corners.
        var aspect = 540f / 960f;
        // Half the view height is 2 x tan 45 = 2 and half the width is 2 x 0.5625 = 1.125. Canvas
        // point (0, 0) therefore lands at (-1.125, -2, 2) and (540, 960) at (1.125, 2, 2).
        AssertNear(new Vector3(-2 * aspect, -2, 2), Vector3.Transform(Vector3.Zero, canvas.Layer.WorldMatrix!.Value));
        AssertNear(new Vector3(2 * aspect, 2, 2), Vector3.Transform(new Vector3(540, 960, 0), canvas.Layer.WorldMatrix!.Value));

        camera.Transform.Position = new Vector3(10, 5, 0);
        // A quarter turn points the camera along +X, so the middle of the canvas is expected at
        // (10 + 2, 5, 0). A matrix worked out only once would still be at the old place.
        camera.Transform.Rotation = Quaternion.CreateFromYawPitchRoll(MathF.PI / 2, 0, 0);
        run.Host.Step();
        var middle = Vector3.Transform(new Vector3(270, 480, 0), canvas.Layer.WorldMatrix!.Value);
        AssertNear(camera.Transform.Position + camera.Transform.Forward * 2, middle);
    }

    /// <summary>
    /// Compares by distance because the trigonometry behind the matrices rounds in single
    /// precision.
    /// </summary>
    private static void AssertNear(Vector3 expected, Vector3 actual) =>
        Assert.True(Vector3.Distance(expected, actual) < 1e-3f, $"expected {expected}, got {actual}");
}
