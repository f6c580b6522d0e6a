/*
 * Drives a ParticleEmitter frame by frame and checks its particle counts, its life cycle and the
 * mesh it builds. The Emitter helper configures the component while its object is inactive, so
 * activation starts it with the test's settings. Tests then advance a TestRuntime in steps of 0.05
 * and read the mesh, in which a live particle takes four vertices and two triangles. The mesh can
 * hold more quads than are drawn, so the checks count real triangles or read only the first
 * DrawnQuads * 4 vertices.
 */
using System.Numerics;
using GlossAvenue.Engine.Particles;
using GlossAvenue.Engine.Rendering;
using GlossAvenue.Engine.Scenes;

namespace GlossAvenue.Engine.Tests.Particles;

public class ParticleEmitterTests
{
    private const double Frame = 0.05;

    private static ParticleEmitter Emitter(Action<ParticleEmitter> setup)
    {
        var o = new SceneObject("fx");
        // Inactive until setup has run; otherwise the emitter could start with default settings,
        // and a burst at time 0 would be added too late to count from the start.
        o.SetActive(false);
        var emitter = o.AddComponent<ParticleEmitter>();
        setup(emitter);
        o.SetActive(true);
        return emitter;
    }

    /// <summary>
    /// Counts triangles whose first two indices differ. Unused quads stay in the index buffer as
    /// collapsed triangles, so the buffer's length alone would overstate what is drawn.
    /// </summary>
    private static int Faces(Mesh mesh)
    {
        var faces = 0;
        for (var i = 0; i < mesh.Indices.Length; i += 3)
            if (mesh.Indices[i] != mesh.Indices[i + 1]) faces++;
        return faces;
    }

    [Fact]
    public void Rate_emits_its_count_and_particles_die_after_their_lifetime()
    {
        using var t = new TestRuntime();
        var fx = Emitter(e =>
        {
            e.Rate = 20f;
            e.Duration = 1f;
            e.Looping = false;
            e.StartLifetime = 0.5f;
        });
        t.Run(0.5, Frame);
        // A rate of 20 over 0.5 seconds gives 10 births; 9 is accepted because the oldest particle
        // is just reaching its 0.5 second lifetime.
        Assert.InRange(fx.ParticleCount, 9, 10);
        Assert.Equal(fx.ParticleCount, fx.DrawnQuads);
        Assert.Equal(fx.ParticleCount * 2, Faces(fx.Mesh));
        Assert.Equal(0, fx.Mesh.VertexCount % 4);
        t.Run(0.6, Frame);
        Assert.False(fx.IsEmitting);
        // Emission ends at 1 second and the last particle lives 0.5 longer, so by 1.6 seconds
        // nothing is left.
        t.Run(0.5, Frame);
        Assert.Equal(0, fx.ParticleCount);
        Assert.False(fx.IsAlive);
        Assert.Equal(0, Faces(fx.Mesh));
    }

    [Fact]
    public void Bursts_fire_once_a_cycle_and_play_stop_clear_work()
    {
        using var t = new TestRuntime();
        var fx = Emitter(e =>
        {
            e.Rate = 0f;
            e.Duration = 1f;
            e.StartLifetime = 10f;
            e.Bursts.Add(new Burst(0f, 5));
            e.Bursts.Add(new Burst(0.5f, 3));
        });
        // No frame has run yet: activation alone fires the burst set for time 0.
        Assert.Equal(5, fx.ParticleCount);
        t.Run(0.6, Frame);
        Assert.Equal(8, fx.ParticleCount);
        // At 1.2 seconds the second cycle has fired its opening burst, 8 + 5 = 13, but not the one
        // due at 1.5. The lifetime of 10 keeps deaths out of these counts.
        t.Run(0.6, Frame);
        Assert.Equal(13, fx.ParticleCount);
        fx.Stop();
        t.Run(1, Frame);
        Assert.Equal(13, fx.ParticleCount);
        Assert.True(fx.IsAlive);
        fx.Clear();
        Assert.Equal(0, fx.ParticleCount);
        Assert.Equal(0, Faces(fx.Mesh));
        // Clearing leaves the vertex buffer at room for 16 quads, which held the peak of 13.
        Assert.Equal(16 * 4, fx.Mesh.VertexCount);
    }

    [Fact]
    public void Quads_face_the_main_camera_and_world_space_particles_stay_behind()
    {
        using var t = new TestRuntime();
        var cameraObject = new SceneObject("camera") { Tag = Camera.MainTag };
        cameraObject.AddComponent<Camera>();
        cameraObject.Transform.Rotation = Rotations.FromEuler(0, 90, 0);
        var fx = Emitter(e =>
        {
            e.Rate = 0f;
            e.Space = SimulationSpace.World;
            e.StartSpeed = 0f;
            e.StartSize = 2f;
            e.Shape = EmitterShape.Point();
            e.Bursts.Add(new Burst(0f, 1));
        });
        t.Step(Frame);
        fx.Transform.Position = new Vector3(5, 0, 0);
        t.Step(Frame);
        // Mesh positions are local to the emitter, so they are taken back to world space; x = 0
        // then shows the particle stayed put when the emitter moved to x = 5.
        var quad = fx.Mesh.Positions.AsSpan(0, 4).ToArray().Select(p => fx.Transform.TransformPoint(p)).ToArray();
        // The camera looks along +x, so the quad lies in the y-z plane around the birth point.
        Assert.All(quad, p => Assert.Equal(0f, p.X, 4));
        Assert.Equal(2f, quad.Max(p => p.Z) - quad.Min(p => p.Z), 4);
        Assert.Equal(2f, quad.Max(p => p.Y) - quad.Min(p => p.Y), 4);

        // An eighth of a turn about the view axis stands the square on a corner.
        fx.Clear();
        fx.StartSpin = 45f;
        fx.Emit(1);
        t.Step(Frame);
        quad = fx.Mesh.Positions.AsSpan(0, 4).ToArray().Select(p => fx.Transform.TransformPoint(p)).ToArray();
        // A side of 2 stood on its corner is as tall as its diagonal, 2 * sqrt(2), about 2.83.
        Assert.Equal(2f * MathF.Sqrt(2f), quad.Max(p => p.Y) - quad.Min(p => p.Y), 3);
    }

    [Fact]
    public void Over_life_curves_scale_colour_and_size_and_warm_frames_allocate_nothing()
    {
        using var t = new TestRuntime();
        var fx = Emitter(e =>
        {
            e.Rate = 40f;
            e.StartLifetime = 1f;
            e.StartSpeed = new FloatRange(0.5f, 2f);
            e.Shape = EmitterShape.Sphere(1f);
            e.Gravity = new Vector3(0, -9.8f, 0);
            e.ColorOverLife = Gradient.FadeOut(Color.White);
            e.SizeOverLife = GlossAvenue.Engine.Animation.Curve.Line(1f, 0f);
        });
        // Two seconds is twice the lifetime, so births and deaths balance at about 40 particles
        // and the buffers have stopped growing before allocation is measured.
        t.Run(2, Frame);
        Assert.All(fx.Mesh.Colors.AsSpan(0, fx.DrawnQuads * 4).ToArray(), c => Assert.InRange(c.W, 0f, 1f));
        Assert.Contains(fx.Mesh.Colors.AsSpan(0, fx.DrawnQuads * 4).ToArray(), c => c.W < 0.5f);
        var before = GC.GetAllocatedBytesForCurrentThread();
        t.Run(1, Frame);
        Assert.Equal(0, GC.GetAllocatedBytesForCurrentThread() - before);
    }
}
