namespace Tallowen.Persistence;

/// <summary>Raises the saved data by one version: the whole state first, then every slot still at the old version.</summary>
public abstract class VersionMigrator
{
    public abstract int FromVersion { get; }

    public virtual int ToVersion => FromVersion + 1;

    public virtual void Modify(State state) { }

    public virtual void Modify(Slot slot) { }

    public void Migrate(State state)
    {
        Modify(state);
        foreach (var (_, slot) in state)
        {
            if (slot.Version != FromVersion) continue;
            Modify(slot);
            slot.Version = ToVersion;
            slot.SetDirty();
        }
    }
}
