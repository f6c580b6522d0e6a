/*
 * Checks that agents find paths over a walkable floor, follow them round obstacles and through
 * doors, and get past one another in crowds. NavScene builds the floor, obstacles and agents in
 * the current TestRuntime; a test then sets destinations, runs time forward and looks at positions
 * and path status. A path is found within SetDestination itself, so its status can be read before
 * any step. Further tests cover repeatable runs and allocation.
 */
using System.Numerics;
using GlossAvenue.Engine.Navigation;

namespace GlossAvenue.Engine.Tests.Navigation;

public class NavAgentTests
{
    /// <summary>
    /// Distance over the ground only, so a difference in height does not count against arrival.
    /// </summary>
    private static float Flat(Vector3 a, Vector3 b) => Vector2.Distance(new Vector2(a.X, a.Z), new Vector2(b.X, b.Z));

    [Fact]
    public void Agent_walks_round_an_obstacle_to_its_goal_and_never_enters_blocked_cells()
    {
        using var t = new TestRuntime();
        NavScene.Floor(Vector3.Zero, new Vector2(20, 10));
        // Covers z from -5 to 3 on a floor that spans -5 to 5, so the only way past is at the
        // high-z end.
        NavScene.Obstacle(new Vector3(0, 1, -1), new Vector3(1, 2, 8));
        var agent = NavScene.Agent(new Vector3(-5, 0, 0));
        var goal = new Vector3(5, 0, 0);
        Assert.True(agent.SetDestination(goal));
        Assert.True(agent.HasPath);
        // The straight line is exactly 10 m, so a longer path proves the detour.
        Assert.True(agent.RemainingDistance > 10f);
        var grid = t.Runtime.Get<NavWorld>().Grid;
        // Stops on arrival, or after 20 s at 60 steps a second, so an agent that gets stuck fails
        // the checks below instead of hanging the test.
        for (var frame = 0; frame < 60 * 20 && agent.HasPath; frame++)
        {
            t.Step();
            Assert.True(grid.IsWalkable(agent.Transform.Position), $"in a blocked cell at {agent.Transform.Position}");
        }
        Assert.False(agent.HasPath);
        Assert.True(Flat(agent.Transform.Position, goal) < 0.05f, $"ended at {agent.Transform.Position}");
        Assert.Equal(Vector3.Zero, agent.Velocity);
        // It turned to face its last stretch of walking, which heads toward positive x.
        Assert.True(agent.Transform.Forward.X > 0.3f);
    }

    // A slow machine gives long frames: the agent must still turn through the narrow gap rather than press into the wall.
    [Theory]
    [InlineData(1.0 / 60)]
    [InlineData(1.0 / 3)]
    public void An_agent_passes_a_doorway_on_long_frames_too(double frameSeconds)
    {
        using var t = new TestRuntime();
        // The returned door blocks the gap while enabled, so switching it off opens the way.
        NavScene.TwoRoomsWithDoor().Enabled = false;
        var agent = NavScene.Agent(new Vector3(-3, 0, 4), speed: 1.4f);
        var goal = new Vector3(3, 0, -4);
        agent.SetDestination(goal);
        // The goal is 10 m off in a straight line, a little over 7 s at 1.4 m/s. With frames of a
        // third of a second the agent covers about 0.47 m at a time.
        t.Run(12, frameSeconds);
        Assert.True(Flat(agent.Transform.Position, goal) < 0.05f, $"ended at {agent.Transform.Position}");
    }

    [Fact]
    public void Closed_door_stops_the_agent_and_opening_it_lets_it_through()
    {
        using var t = new TestRuntime();
        var door = NavScene.TwoRoomsWithDoor();
        var agent = NavScene.Agent(new Vector3(-5, 0, 0));
        var goal = new Vector3(5, 0, 0);
        agent.SetDestination(goal);
        // A goal that cannot be reached is still accepted; the path then leads only as far as the
        // agent can get.
        Assert.Equal(NavPathStatus.Partial, agent.PathStatus);
        t.Run(8);
        Assert.True(agent.Transform.Position.X < 0, "the agent stays in its own room");

        door.Enabled = false;
        // Asked again after the door has opened, because the path held until now was the partial
        // one.
        agent.SetDestination(goal);
        Assert.Equal(NavPathStatus.Complete, agent.PathStatus);
        t.Run(10);
        Assert.True(Flat(agent.Transform.Position, goal) < 0.05f, $"ended at {agent.Transform.Position}");
    }

    [Fact]
    public void Walking_agent_finds_a_new_path_when_a_door_closes_ahead()
    {
        using var t = new TestRuntime();
        var door = NavScene.TwoRoomsWithDoor();
        door.Enabled = false;
        var agent = NavScene.Agent(new Vector3(-5, 0, 0));
        agent.SetDestination(new Vector3(5, 0, 0));
        t.Run(1);
        // The destination is not set again: the agent has to notice the change and replace its
        // complete path with a partial one by itself.
        door.Enabled = true;
        t.Run(10);
        Assert.True(agent.Transform.Position.X < -0.2f);
        Assert.Equal(NavPathStatus.Partial, agent.PathStatus);
    }

    [Fact]
    public void Warp_stops_and_snaps_onto_the_floor_and_stopped_agents_stand()
    {
        using var t = new TestRuntime();
        NavScene.Floor(Vector3.Zero, new Vector2(10, 10));
        var agent = NavScene.Agent(new Vector3(-3, 0, 0));
        // Lifts the transform above the floor, which is why the warp below, asked for at height
        // 0.8, ends at 0.1.
        agent.HeightOffset = 0.1f;
        agent.SetDestination(new Vector3(3, 0, 0));
        // Stopping holds the agent in place but keeps its path, whereas a warp drops it.
        agent.IsStopped = true;
        t.Run(1);
        Assert.Equal(-3f, agent.Transform.Position.X, 2);
        Assert.True(agent.HasPath);

        Assert.True(agent.Warp(new Vector3(1, 0.8f, 1)));
        Assert.False(agent.HasPath);
        Assert.True(Vector3.Distance(new Vector3(1, 0.1f, 1), agent.Transform.Position) < 1e-4f);
        // Far outside the 10 by 10 floor, so there is nothing to snap to.
        Assert.False(agent.Warp(new Vector3(40, 0, 0)));
        Assert.False(agent.SetDestination(Vector3.Zero));
    }

    [Fact]
    public void Opposing_streams_of_a_hundred_and_fifty_agents_all_cross_the_room()
    {
        using var t = new TestRuntime();
        NavScene.Floor(Vector3.Zero, new Vector2(30, 20));
        var agents = new List<(NavAgent Agent, Vector3 Goal)>();
        for (var i = 0; i < 150; i++)
        {
            // Even numbers start on the left and odd ones on the right, in 15 rows of 5 ranks a
            // side, so the streams meet head on. Agent 31 has row 0 and rank 1: x = 13.5 - 0.8 =
            // 12.7 and z = -8.4.
            var leftToRight = i % 2 == 0;
            var row = i / 2 % 15;
            var rank = i / 30;
            var z = -8.4f + row * 1.2f;
            var x = (leftToRight ? -13.5f : 13.5f) + (leftToRight ? rank : -rank) * 0.8f;
            var agent = NavScene.Agent(new Vector3(x, 0, z), 1.2f + t.Runtime.Random.Range(0f, 0.4f));
            var goal = new Vector3(-x, 0, z + t.Runtime.Random.Range(-1f, 1f));
            agents.Add((agent, goal));
        }
        foreach (var (agent, goal) in agents) Assert.True(agent.SetDestination(goal));
        // About 24 m at 1.2 m/s is 20 s alone; the crowd may cost some of that again.
        var seconds = 0.0;
        // Runs on past the 40 s limit, so a crowd that is slightly late is reported with its real
        // time.
        while (seconds < 45 && agents.Exists(a => a.Agent.HasPath))
        {
            t.Step();
            seconds += 1.0 / 60;
        }
        Assert.True(seconds < 40, $"the crowd took {seconds:0.0} s");
        // Looser than for a lone agent: rows are 1.2 m apart and goals shift by up to 1 m, so two
        // goals can nearly coincide and their agents cannot both stand on them.
        var late = agents.FindAll(a => a.Agent.HasPath || Flat(a.Agent.Transform.Position, a.Goal) > 0.6f);
        // The message is built even when nobody is late; the default tuple then holds a null
        // agent, hence the "?.".
        Assert.True(late.Count == 0, $"{late.Count} agents did not arrive, e.g. at {late.FirstOrDefault().Agent?.Transform.Position}");
    }

    [Fact]
    public void Same_seed_and_inputs_give_the_same_positions()
    {
        static List<Vector3> Play()
        {
            using var t = new TestRuntime(seed: 7);
            NavScene.Floor(Vector3.Zero, new Vector2(16, 10));
            NavScene.Obstacle(new Vector3(0, 1, 0), new Vector3(2, 2, 2));
            var agents = new List<NavAgent>();
            for (var i = 0; i < 30; i++)
            {
                var agent = NavScene.Agent(new Vector3(t.Runtime.Random.Range(-7f, 7f), 0, t.Runtime.Random.Range(-4f, 4f)));
                // The result is ignored because a random start or goal may fall inside the
                // obstacle. That does no harm, as both runs draw the same ones.
                agent.SetDestination(new Vector3(t.Runtime.Random.Range(-7f, 7f), 0, t.Runtime.Random.Range(-4f, 4f)));
                agents.Add(agent);
            }
            t.Run(6);
            return agents.ConvertAll(a => a.Transform.Position);
        }

        // Compares exact values with no tolerance, so any dependence on timing or on leftover
        // state would show.
        Assert.Equal(Play(), Play());
    }

    [Fact]
    public void Six_hundred_walking_agents_step_without_allocating()
    {
        using var t = new TestRuntime();
        NavScene.Floor(Vector3.Zero, new Vector2(60, 40));
        NavScene.Obstacle(new Vector3(0, 1, 0), new Vector3(4, 2, 4));
        for (var i = 0; i < 600; i++)
        {
            var from = new Vector3(t.Runtime.Random.Range(-28f, 28f), 0, t.Runtime.Random.Range(-18f, 18f));
            // Goals mirror the starts through the centre, which sends many agents towards the
            // obstacle and each other.
            NavScene.Agent(from).SetDestination(new Vector3(-from.X, 0, -from.Z));
        }
        t.Run(1);
        var system = t.Runtime.Get<NavAgentSystem>();
        var before = GC.GetAllocatedBytesForCurrentThread();
        // Ticks the agent system alone, so that other work in a step is not counted.
        for (var frame = 0; frame < 60; frame++) system.Tick();
        Assert.Equal(0, GC.GetAllocatedBytesForCurrentThread() - before);
    }

    [Fact]
    public void Opposing_crowds_squeeze_through_one_doorway()
    {
        using var t = new TestRuntime();
        NavScene.TwoRoomsWithDoor().Enabled = false;
        var walkers = new List<(NavAgent Agent, Vector3 Goal)>();
        for (var i = 0; i < 40; i++)
        {
            var side = i % 2 == 0 ? -1f : 1f;
            // Five ranks 0.9 m apart in four rows 2 m apart on each side; the integer divisions
            // pick them. Agent 13 has rank 1 and row 2, so it starts at x 3.9, z 1 and heads for x
            // -3.9.
            var from = new Vector3(side * (3 + i / 8 * 0.9f), 0, -3f + i / 2 % 4 * 2f);
            var agent = NavScene.Agent(from, 1.3f);
            var goal = new Vector3(-from.X, 0, from.Z);
            Assert.True(agent.SetDestination(goal));
            walkers.Add((agent, goal));
        }
        // The longest straight walk is 13.2 m, about 10 s at 1.3 m/s; the rest is for queueing at
        // the door.
        t.Run(40);
        var late = walkers.FindAll(w => Flat(w.Agent.Transform.Position, w.Goal) > 0.6f);
        Assert.True(late.Count == 0, $"{late.Count} agents are still short of the far room, e.g. at {late.FirstOrDefault().Agent?.Transform.Position}");
    }
}
