/*
 * Checks the life of the TallowenPlugin facade: its queue of delayed actions, its single instance
 * and the moment it reports the SDK ready. The tests step frames by hand, since queued work, the
 * ready event and scene loads come about only as frames run.
 */
using GlossAvenue.Engine.Scenes;

namespace Tallowen.Tests;

public sealed class FacadeTests
{
    [Fact]
    public void Work_handed_over_from_another_thread_runs_on_the_main_thread_in_a_later_frame()
    {
        using var run = new SdkRun("ru-RU");
        var plugin = run.Start();
        var main = Environment.CurrentManagedThreadId;
        var ranOn = new List<int>();
        var worker = new Thread(() => plugin.ExecuteWithDelay(0, () => ranOn.Add(Environment.CurrentManagedThreadId)));
        worker.Start();
        // After the join the action is certainly queued, so the empty list shows that it waits for
        // a frame and not that the worker was late.
        worker.Join();
        Assert.Empty(ranOn);

        run.Step();
        Assert.Equal([main], ranOn);
    }

    [Fact]
    public void A_throwing_action_is_logged_once_and_the_rest_still_run()
    {
        using var run = new SdkRun("ru-RU");
        var plugin = run.Start();
        var ran = 0;
        plugin.ExecuteWithDelay(0, () => throw new InvalidOperationException("broken"));
        plugin.ExecuteWithDelay(0, () => ran++);
        run.Run(1);

        Assert.Equal(1, ran);
        Assert.Single(run.Errors, e => e.Contains("broken"));
    }

    [Fact]
    public void A_second_facade_removes_itself_and_the_first_keeps_its_ads()
    {
        using var run = new SdkRun("ru-RU");
        var first = run.Start();
        run.Step();
        var ads = first.adsManager;
        var second = new SceneObject("Another").AddComponent<TallowenPlugin>();
        run.Step();

        Assert.False(second.IsAlive());
        Assert.True(first.IsAlive());
        Assert.NotNull(ads);
        Assert.Same(ads, first.adsManager);
    }

    [Fact]
    public void The_sdk_is_ready_once_the_social_service_is_up_or_after_five_seconds()
    {
        using var run = new SdkRun("fr-FR");
        var plugin = run.Start();
        var ready = 0;
        plugin.OnSdkInited += () => ready++;
        run.Answer(allow: false);
        // The refusal keeps Facebook from starting, so only the time limit can make the SDK ready:
        // 4.5 seconds fall short of five, and one more passes it.
        run.Run(4.5);
        Assert.Equal(0, ready);
        run.Run(1);
        Assert.Equal(1, ready);
    }

    [Fact]
    public void A_scene_asked_for_before_start_up_loads_only_once_the_sdk_is_ready()
    {
        using var run = new SdkRun("fr-FR");
        run.Runtime.Scenes.Register("City", _ => { });
        var plugin = run.Start();
        plugin.LoadSceneOnInited("City");
        run.Run(1);
        Assert.NotEqual("City", run.Runtime.Scenes.Active.Name);

        run.Answer(allow: false);
        // Six seconds cover the five-second wait after a refusal; the facade must then outlive the
        // change of scene.
        run.Run(6);
        Assert.Equal("City", run.Runtime.Scenes.Active.Name);
        Assert.True(plugin.IsAlive());
    }
}
