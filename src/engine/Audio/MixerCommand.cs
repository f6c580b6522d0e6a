namespace GlossAvenue.Engine.Audio;

/// <summary>One instruction from the main thread to the sound thread, queued by value.</summary>
internal struct MixerCommand
{
    public MixerCommandKind Kind;
    public int Voice;
    public AudioClip? Clip;
    public MixerGroup? Group;
    public float Volume;
    public float Pitch;
    public float Seconds;
    public bool Loop;
    public int StartFrame;
}

internal enum MixerCommandKind
{
    Play,
    Stop,
    Pause,
    Resume,
    Volume,
    Pitch,
    Loop,
    StopAll,
}
