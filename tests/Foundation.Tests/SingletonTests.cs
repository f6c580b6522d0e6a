/*
 * Checks how singletons are found, made, announced and dropped. Reading Instance first looks for a
 * living object, even an inactive one, then builds from a template registered under AssetPath, and
 * then from scratch; an asset singleton has only its registered asset and is otherwise null. The
 * instances belong to the current TestRuntime, so tests open one before touching any singleton and
 * see nothing of another runtime's objects. After Quit, Instance returns null without a log line.
 */
using GlossAvenue.Engine;
using GlossAvenue.Engine.Scenes;
using Tallowen.Helpers.Singletons;
using Tallowen.Helpers.Utils;

namespace GlossAvenue.Foundation.Tests;

public sealed class SoundBoard : SingletonBehaviour<SoundBoard>;

/// <summary>
/// Being Destroyable keeps the instance out of the persistent scene, where SoundBoard, which leaves
/// the property alone, is placed.
/// </summary>
public sealed class CameraRig : SingletonBehaviour<CameraRig>
{
    public override bool Destroyable => true;
}

public sealed class Settings : SingletonAsset<Settings>
{
    /// <summary>
    /// The default differs from the volume of 1 that the test registers, so reading 1 proves that
    /// the registered asset was used.
    /// </summary>
    public int volume = 3;
}

public class SingletonTests
{
    /// <summary>
    /// The instance that came first wins, and the later one is destroyed. The log must hold exactly
    /// one warning, so the duplicate may not be reported again.
    /// </summary>
    [Fact]
    public void A_second_instance_is_destroyed_with_one_warning()
    {
        using var run = new TestRuntime();
        var first = new SceneObject("a").AddComponent<SoundBoard>();
        var second = new SceneObject("b").AddComponent<SoundBoard>();
        run.Step();
        Assert.Same(first, SoundBoard.Instance);
        Assert.False(second.IsAlive());
        Assert.Equal(["SoundBoard instance duplication."], run.Lines(LogLevel.Warning));
        Assert.Same(run.Runtime.Scenes.Persistent, first.SceneObject.Scene);
    }

    [Fact]
    public void An_inactive_instance_is_found_not_duplicated()
    {
        using var run = new TestRuntime();
        var holder = new SceneObject("holder");
        holder.SetActive(false);
        var board = holder.AddComponent<SoundBoard>();
        Assert.Same(board, SoundBoard.Instance);
        // Being adopted as the singleton renames the scene object after its type.
        Assert.Equal("SoundBoard", holder.Name);
        Assert.DoesNotContain(run.Lines(LogLevel.Info), l => l.Contains("instanced"));
    }

    [Fact]
    public void Instances_are_made_from_a_template_or_from_scratch_and_announced()
    {
        using var run = new TestRuntime();
        // The template's root has a different name, so the name SoundBoard checked below must have
        // been given when the instance was made.
        run.Runtime.Resources.AddTemplate(SoundBoard.AssetPath, new Template<SoundBoard>("Board template",
            () => new SceneObject("template root").AddComponent<SoundBoard>()));
        var seen = new List<SoundBoard?>();
        SoundBoard.OnInstanceChanged.AddListener(seen.Add);
        var made = SoundBoard.Instance;
        Assert.Equal("SoundBoard", made!.SceneObject.Name);
        Assert.Contains("SoundBoard instanced from resource.", run.Lines(LogLevel.Info));
        Assert.Equal("GlossAvenue/Foundation/Tests/SoundBoard", SoundBoard.AssetPath);

        made.SceneObject.DestroyNow();
        // IsInstanced only looks. Reading Instance here would make a new board and add a third
        // entry to seen.
        Assert.False(SoundBoard.IsInstanced);
        Assert.Equal([made, null], seen);
        Assert.NotNull(CameraRig.Instance);
        Assert.Contains("CameraRig instanced from scratch.", run.Lines(LogLevel.Info));
        Assert.NotSame(run.Runtime.Scenes.Persistent, CameraRig.Instance!.SceneObject.Scene);
    }

    [Fact]
    public void After_quit_nothing_is_made_and_nothing_logged()
    {
        using var run = new TestRuntime();
        _ = new SceneObject("board").AddComponent<SoundBoard>();
        run.Runtime.Quit();
        Assert.True(SingletonUtility.IsApplicationQuit);
        // Counted after Quit, so that lines logged by quitting itself do not matter.
        var lines = run.Runtime.Log.Recent.Count;
        Assert.Null(CameraRig.Instance);
        Assert.Null(Settings.Instance);
        Assert.Null(RoutineRunner.Run(Empty()));
        Assert.Equal(lines, run.Runtime.Log.Recent.Count);
    }

    [Fact]
    public void Assets_load_once_per_runtime_and_runtimes_share_nothing()
    {
        using var one = new TestRuntime();
        // The factory returns a new object on each call, so getting the same Settings twice shows
        // that it ran once.
        one.Runtime.Resources.AddAsset(Settings.AssetPath, () => new Settings { volume = 1 });
        Assert.Equal(1, Settings.Instance!.volume);
        Assert.Same(Settings.Instance, Settings.Instance);
        using (var two = new TestRuntime())
        {
            // The second runtime opens while the first is still alive and has its Settings loaded.
            // No asset is registered in it, so it gets null and an error rather than the other's
            // object.
            Assert.False(Settings.IsInstanced);
            Assert.Null(Settings.Instance);
            Assert.Contains("Settings cannot be instanced.", two.Lines(LogLevel.Error));
            Assert.False(SingletonUtility.IsApplicationQuit);
        }
    }

    [Fact]
    public void The_wrapper_reaches_a_singleton_by_its_type()
    {
        using var run = new TestRuntime();
        var wrapper = new SingletonWrapper(typeof(SoundBoard));
        // Asking the wrapper whether an instance exists must not create one; the next line does,
        // through Instance.
        Assert.False(wrapper.IsInstanced);
        Assert.IsType<SoundBoard>(wrapper.Instance);
        Assert.True(wrapper.IsInstanced);
        Assert.True(SingletonWrapper.IsSingleton(typeof(RoutineRunner)));
        Assert.False(SingletonWrapper.IsSingleton(typeof(string)));
    }

    /// <summary>
    /// The yield makes this an iterator that ends on its first step, the smallest routine that can
    /// be handed to the runner.
    /// </summary>
    private static System.Collections.IEnumerator Empty()
    {
        yield break;
    }
}
