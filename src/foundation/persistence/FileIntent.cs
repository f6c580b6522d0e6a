namespace Tallowen.Persistence;

/// <summary>The three files of a slot.</summary>
public enum FileIntent
{
    Target = 0,
    Backup = 1,
    Buffer = 2,
}
