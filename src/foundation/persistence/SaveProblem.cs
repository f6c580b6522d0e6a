namespace Tallowen.Persistence;

/// <summary>Why the last save pass could not write every changed slot; <see cref="None"/> once one did.</summary>
public enum SaveProblem
{
    None = 0,
    DiskFull = 1,
    NotWritable = 2,
    Other = 3,
}
