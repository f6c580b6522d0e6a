using GlossAvenue.Engine;

namespace Tallowen.Persistence;

public sealed partial class Storage
{
    /// <summary>The set-up of the storage: slot types, migrators and backends; disposing it starts the backends.</summary>
    public readonly struct Initializer(Storage storage) : IDisposable
    {
        public Initializer AddSlot<T>(Func<T> creator) where T : Slot
        {
            Log.Info($"Registering unique slot: {typeof(T).FullName}");
            storage.SlotsFactory.Register(creator);
            return this;
        }

        public Initializer AddSlot<T>(Func<string, T> creator) where T : Slot
        {
            Log.Info($"Registering named slot: {typeof(T).FullName}");
            storage.SlotsFactory.Register(creator);
            return this;
        }

        public Initializer AddMigrator(VersionMigrator migrator)
        {
            storage.migrators.Add(migrator.FromVersion, migrator);
            return this;
        }

        public Initializer AddDistributor(Distributor distributor)
        {
            storage.distributors.Add(distributor);
            return this;
        }

        /// <summary>Starts every backend; the primary one has loaded and adopted its state on return.</summary>
        public void InitEnd() => storage.InitEnd();

        public void Dispose() => storage.InitEnd();
    }
}
