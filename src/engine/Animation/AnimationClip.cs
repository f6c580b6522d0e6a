namespace GlossAvenue.Engine.Animation;

/// <summary>A named animation of a jointed figure: bone tracks, float channels and events over a length in seconds.</summary>
public sealed class AnimationClip
{
    private readonly List<BoneTrack> tracks = new();
    private readonly List<FloatTrack> floats = new();
    private readonly List<AnimationEvent> events = new();
    private float length;

    public AnimationClip(string name, float length = 0f, bool loop = true)
    {
        Name = name;
        this.length = length;
        Loop = loop;
    }

    public string Name { get; }

    /// <summary>Seconds one play takes: as set, or else the last key.</summary>
    public float Length
    {
        get => length > 0f ? length : MathF.Max(1e-3f, LastKey());
        set => length = value;
    }

    public bool Loop { get; set; }

    public IReadOnlyList<BoneTrack> Tracks => tracks;

    public IReadOnlyList<FloatTrack> Floats => floats;

    /// <summary>The events in time order.</summary>
    public IReadOnlyList<AnimationEvent> Events => events;

    /// <summary>Adds a track and returns it for its keys.</summary>
    public BoneTrack Track(string bone, BoneChannel channel, Interpolation interpolation = Interpolation.Smooth)
    {
        var track = new BoneTrack(bone, channel, interpolation);
        tracks.Add(track);
        return track;
    }

    /// <summary>Adds a float channel handed to the <see cref="IAnimatedProperty"/> components of a bone, or of the animated object for "".</summary>
    public Curve Float(string name, string bone = "", Interpolation interpolation = Interpolation.Linear)
    {
        var curve = new Curve(interpolation);
        floats.Add(new FloatTrack(name, bone, curve));
        return curve;
    }

    public AnimationClip Event(float normalizedTime, string name, string? argument = null)
    {
        var e = new AnimationEvent(Math.Clamp(normalizedTime, 0f, 1f), name, argument);
        var at = events.Count;
        while (at > 0 && events[at - 1].NormalizedTime > e.NormalizedTime) at--;
        events.Insert(at, e);
        return this;
    }

    private float LastKey()
    {
        var last = 0f;
        foreach (var t in tracks) last = MathF.Max(last, t.Duration);
        foreach (var f in floats) last = MathF.Max(last, f.Curve.Duration);
        return last;
    }

    public override string ToString() => Name;
}

/// <summary>A float channel of a clip: its name, the bone whose components take it, and its curve.</summary>
public sealed record FloatTrack(string Name, string Bone, Curve Curve);
