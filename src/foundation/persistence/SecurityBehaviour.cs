namespace Tallowen.Persistence;

/// <summary>When the enciphered save form is preferred; only the Release bit is consulted.</summary>
[Flags]
public enum SecurityBehaviour
{
    Never = 0,
    Release = 1,
    Debug = 2,
    Editor = 4,
    Always = 7,
}
