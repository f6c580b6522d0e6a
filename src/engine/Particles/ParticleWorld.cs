/*
 * Keeps the list of enabled emitters, which add and remove themselves, and advances each by scaled
 * or unscaled frame time.
 */
namespace GlossAvenue.Engine.Particles;

/// <summary>Steps every playing emitter after the late steps, once the camera has settled for the frame.</summary>
public sealed class ParticleWorld : RuntimeSystem
{
    private readonly List<ParticleEmitter> emitters = new();
    private readonly List<ParticleEmitter> stepping = new();

    public override FramePhase? Phase => FramePhase.LateFrame;

    public override int Order => 100;

    public int Count => emitters.Count;

    internal void Add(ParticleEmitter emitter)
    {
        // A second entry would step the emitter twice a frame.
        if (!emitters.Contains(emitter)) emitters.Add(emitter);
    }

    internal void Remove(ParticleEmitter emitter) => emitters.Remove(emitter);

    public override void Tick()
    {
        var time = Runtime.Time;
        stepping.Clear();
        // Looping over a copy lets emitters join or leave during a step without breaking the
        // enumeration; one disabled meanwhile is skipped below.
        stepping.AddRange(emitters);
        foreach (var emitter in stepping)
        {
            if (!emitter.IsActiveAndEnabled) continue;
            // Caught per emitter, so one failure doesn't stop the rest.
            try { emitter.Simulate(emitter.Unscaled ? time.UnscaledDelta : time.Delta); }
            catch (Exception e) { Runtime.Log.Exception(e, emitter.ToString()); }
        }
    }
}
