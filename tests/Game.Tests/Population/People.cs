/*
 * Builds the scene objects that the population tests share, so each test states only what matters
 * to it. Floor and Wall shape the walkable area, Walker assembles a character ready to be sent
 * somewhere, and Anchor marks a spot with a direction. State and Flat read results back. The
 * objects land in the scene of the current runtime, so a test has to open one first.
 */
using System.Numerics;
using Game.Customers;
using GlossAvenue.Engine.Animation;
using GlossAvenue.Engine.Navigation;
using GlossAvenue.Engine.Scenes;

namespace GlossAvenue.Game.Tests.Population;

/// <summary>Small builders for people tests: a floor to walk on, walkers with a body that can play, and anchors.</summary>
internal static class People
{
    public static NavFloor Floor(Vector2 size, float y = 0f)
    {
        var floor = new SceneObject("floor").AddComponent<NavFloor>();
        floor.Transform.Position = new Vector3(0, y, 0);
        floor.Size = size;
        return floor;
    }

    public static NavObstacle Wall(Vector3 centre, Vector3 size)
    {
        var wall = new SceneObject("wall").AddComponent<NavObstacle>();
        wall.Transform.Position = centre;
        wall.Size = size;
        return wall;
    }

    /// <summary>A controller with the states walkers play and a waiting pose.</summary>
    public static AnimatorController Controller()
    {
        var c = new AnimatorController("people");
        // Idle is the default state, so a new walker starts in it.
        c.DefaultState = c.AddState(WalkingObject.IdleAnimation, new AnimationClip("idle", 1f));
        c.AddState(WalkingObject.MoveAnimation, new AnimationClip("move", 1f));
        c.AddState("Wave", new AnimationClip("wave", 1f));
        c.AddState("Sit", new AnimationClip("sit", 1f));
        return c;
    }

    /// <summary>
    /// Agent, body, speed and bubble point are all in place before Init runs, which comes last.
    /// Without a body there is no animator and no shadow, and State then returns null.
    /// </summary>
    public static WalkingObject Walker(Vector3 at, bool body = true, string name = "walker")
    {
        var root = new SceneObject(name);
        root.Transform.Position = at;
        root.AddComponent<NavAgent>();
        if (body)
        {
            var visual = new SceneObject("body", root.Transform).AddComponent<HumanoidVisualObject>();
            visual.shadow = new SceneObject("shadow", visual.Transform);
            visual.SceneObject.AddComponent<Animator>().Controller = Controller();
        }
        var walker = root.AddComponent<WalkingObject>();
        walker.speed = 2f;
        walker.bubblePoint = new SceneObject("bubble point", root.Transform).Transform;
        walker.Init(at, Vector3.Zero, null);
        return walker;
    }

    /// <summary>
    /// Yaw is in degrees about the vertical axis: 0 faces +Z, 90 faces +X and 180 faces -Z.
    /// </summary>
    public static Transform Anchor(Vector3 at, float yaw = 0f, string name = "anchor")
    {
        var point = new SceneObject(name);
        point.Transform.Position = at;
        point.Transform.EulerAngles = new Vector3(0, yaw, 0);
        return point.Transform;
    }

    public static string? State(WalkingObject walker) =>
        walker.SceneObject.GetComponentInChildren<Animator>()?.GetCurrentStateInfo().Name;

    /// <summary>
    /// Ignores height: from (0, 5, 0) to (3, 0, 4) the distance is 5.
    /// </summary>
    public static float Flat(Vector3 a, Vector3 b) => Vector2.Distance(new Vector2(a.X, a.Z), new Vector2(b.X, b.Z));
}
