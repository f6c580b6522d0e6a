/*
 * Checks how background sounds take their volume from the camera's zoom, and how the backdrop
 * picture is scaled to fill the view. View makes the main camera with a given orthographic size,
 * Source puts a sound behaviour beside an AudioSource, and Volume reads the result back from that
 * source. Sound tests set the fields, step the session so the behaviour updates, and then compare
 * volumes. The backdrop test needs no step, since its setters act at once.
 */
using Game;
using GlossAvenue.Engine;
using GlossAvenue.Engine.Audio;
using GlossAvenue.Engine.Rendering;
using GlossAvenue.Engine.Scenes;
using GlossAvenue.Engine.UI;
using GlossAvenue.Game.Tests.Buildings;
using Tallowen.Sound;

namespace GlossAvenue.Game.Tests.World;

public class BackgroundSoundTests
{
    private static Camera View(float size)
    {
        var camera = new SceneObject("Camera") { Tag = Camera.MainTag }.AddComponent<Camera>();
        (camera.Orthographic, camera.OrthographicSize) = (true, size);
        return camera;
    }

    private static T Source<T>() where T : Behaviour, new()
    {
        var source = new SceneObject(typeof(T).Name);
        source.AddComponent<AudioSource>();
        return source.AddComponent<T>();
    }

    private static float Volume(Behaviour sound) => sound.GetComponent<AudioSource>()!.Volume;

    /// <summary>
    /// With a zoom range of 4 to 10 and a coefficient of 0.05, the approaching sound gives (10 - 4)
    /// × 0.05 = 0.3 at zoom 4, and the descending one (12 - 4) × 0.05 = 0.4 at zoom 12. Past its
    /// own end of the range each gives 0 rather than a negative volume.
    /// </summary>
    [Theory]
    [InlineData(true, false, 4f, 0.3f)]
    [InlineData(true, false, 12f, 0f)]
    [InlineData(false, true, 12f, 0.4f)]
    [InlineData(false, true, 2f, 0f)]
    [InlineData(true, true, 4f, 0.3f)]
    public void A_base_sound_follows_the_zoom_one_way_only(bool increase, bool descending, float zoom, float expected)
    {
        using var run = new GameRuntime();
        var camera = View(zoom);
        var sound = Source<BackgroundSound>();
        (sound.minZoom, sound.maxZoom, sound.zoomSoundCoef, sound.increaseApproach, sound.descendingApproach, sound.camera) =
            (4f, 10f, 0.05f, increase, descending, camera);
        run.Step();
        Assert.Equal(expected, Volume(sound), 3);
    }

    [Fact]
    public void The_city_is_silent_zoomed_in_and_everything_is_silent_at_sound_level_zero()
    {
        using var run = new GameRuntime();
        var camera = View(3);
        var city = Source<BackgroundCitySound>();
        (city.minZoom, city.zoomSoundCoef) = (5f, 0.1f);
        run.Step();
        Assert.Equal(0f, Volume(city));
        // At size 15 the volume is (15 - 5) × 0.1 = 1, while at 3 the same sum is below zero and
        // the city stays silent.
        camera.OrthographicSize = 15;
        run.Step();
        Assert.Equal(1f, Volume(city), 3);

        SoundManager.Instance!.SoundVolume = 0;
        run.Step();
        Assert.Equal(0f, Volume(city));
    }

    [Fact]
    public void The_departments_bustle_fades_out_while_nobody_is_served_or_waiting()
    {
        using var run = new GameRuntime();
        View(2);
        var salon = new SalonFixture("department_1");
        var world = new SceneObject("WorldController").AddComponent<WorldController>();
        world.BuildingsController = salon.Buildings;
        var bustle = Source<BackgroundBuildingSound>();
        (bustle.maxZoom, bustle.zoomSoundCoef, bustle.increaseApproach) = (10f, 0.1f, true);
        bustle.Bind(world.Context);
        run.Step();
        // Starts the fade from an audible level, the (10 - 2) × 0.1 = 0.8 that the zoom alone
        // would give, so the silence at the end can only come from the empty salon.
        bustle.GetComponent<AudioSource>()!.Volume = 0.8f;

        for (var i = 0; i < 600; i++) run.Step();

        Assert.InRange(Volume(bustle), 0f, 0.01f);
    }

    // The screen is 1080 x 1920, so a picture narrower than 0.5625 is widened past the height fit.
    [Theory]
    [InlineData(100, 200, 5.625f)]
    [InlineData(400, 200, 5f)]
    public void The_backdrop_draws_its_picture_and_covers_the_view(int width, int height, float expected)
    {
        using var run = new GameRuntime();
        View(5);
        var backdrop = SceneObject.Create<RectTransform>("Backdrop");
        var image = backdrop.AddComponent<Image>();
        var cover = backdrop.AddComponent<Background>();
        var picture = Sprite.Whole("city", new Texture2D("city", width, height));

        (cover.sprite, cover.color) = (picture, new Color(1, 0.2f, 0.2f));

        Assert.Same(picture, image.Sprite);
        Assert.Equal(new Color(1, 0.2f, 0.2f), image.Color);
        // At orthographic size 5 the view is 10 high and 5.625 wide. A 100 × 200 picture fitted to
        // that height is only 5 wide, so its scale grows from 5 to 5 × 5.625 / 5 = 5.625, while a
        // 400 × 200 one already covers the width at 5.
        Assert.Equal(expected, cover.cameraScale, 3);
        Assert.Equal(expected, backdrop.Transform.LocalScale.X, 3);
        cover.scale = 2;
        Assert.Equal(expected * 2, backdrop.Transform.LocalScale.Y, 3);
        Assert.Equal(1f, backdrop.Transform.LocalPosition.Z, 3);
    }
}
