namespace Tallowen.Sound;

/// <summary>A clip name that a template field can hold, convertible to and from a plain string.</summary>
public sealed class SoundName
{
    public string Name = "";

    public SoundName()
    {
    }

    public SoundName(string name) => Name = name;

    public static implicit operator SoundName(string name) => new(name);

    public static implicit operator string(SoundName? sound) => sound?.Name ?? "";

    public override string ToString() => Name;
}
