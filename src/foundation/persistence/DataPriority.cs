namespace Tallowen.Persistence;

/// <summary>Whose data a reset concerns: the application's, the player's or the company's.</summary>
public enum DataPriority
{
    App = -4096,
    User = 0,
    Company = 4096,
}

/// <summary>A slot that knows how to reset itself instead of being replaced by a fresh one.</summary>
public interface IResettable
{
    void Reset(DataPriority priority);
}
