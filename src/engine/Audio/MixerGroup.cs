namespace GlossAvenue.Engine.Audio;

/// <summary>A bus of the mix with its own volume, such as music or effects; all feed the master.</summary>
public sealed class MixerGroup
{
    private volatile float volume = 1f;
    private volatile bool muted;

    internal MixerGroup(string name, int index, MixerGroup? parent)
    {
        Name = name;
        Index = index;
        Parent = parent;
    }

    public string Name { get; }

    public MixerGroup? Parent { get; }

    internal int Index { get; }

    /// <summary>0 to 1; read by the sound thread, which eases towards it so that changes never click.</summary>
    public float Volume
    {
        get => volume;
        set => volume = float.IsFinite(value) ? Math.Clamp(value, 0f, 1f) : 0f;
    }

    public bool Muted
    {
        get => muted;
        set => muted = value;
    }

    /// <summary>The volume after this group's and its parents' volumes.</summary>
    public float EffectiveVolume
    {
        get
        {
            var v = muted ? 0f : volume;
            return Parent is null ? v : v * Parent.EffectiveVolume;
        }
    }

    public override string ToString() => Name;
}
