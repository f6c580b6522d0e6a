/*
 * Ties the slot registry, the serializer and the backends together and gives the game its slots.
 * Set-up runs from InitBegin through the Initializer's Add calls to InitEnd, which gives each
 * backend a dirty bit and an initial state, subscribes to it and starts it. A backend that has
 * loaded raises OnStateLoaded, which leads to AddState; there the first state from a primary
 * backend is adopted and the storage becomes initialized. Slots must be registered before InitEnd,
 * because the initial states built there create the unique ones.
 */
using System.Globalization;
using GlossAvenue.Engine;
using Tallowen.Helpers.Events;
using Tallowen.Helpers.Initialization;
using Tallowen.Helpers.Reactive;
using Tallowen.Helpers.Singletons;

namespace Tallowen.Persistence;

/// <summary>The save storage: the slot registry, the serializer, the backends and the state each of them loaded.</summary>
public sealed partial class Storage : SingletonAsset<Storage>, IInitIndicator
{
    /// <summary>The key text the shipped game enciphers its saves with, unless the settings name another.</summary>
    public const string ShippedKey = "5d3c91e2-7a4b-4f06-b8e1-2c9f0a6d4e73";

    /// <summary>The shipped initialisation vector, as 32 hexadecimal digits.</summary>
    public const string ShippedIv = "3a91c4e07b2d58f61e0c9a4d7f325b86";

    public const string KeySetting = "keys.storage_key";
    public const string IvSetting = "keys.storage_iv";

    private readonly int version;
    private readonly string securityKey;
    private readonly SecurityBehaviour security;
    private readonly ReactiveValue<bool> isInitialized = new(false);
    private readonly List<State> states = new();
    private readonly List<Distributor> distributors = new();
    /// <summary>
    /// Keyed by the version each migrator starts from, so a second one for the same version makes
    /// AddMigrator throw.
    /// </summary>
    private readonly Dictionary<int, VersionMigrator> migrators = new();
    private bool setUpEnded;

    /// <summary>Made when the asset is loaded; the key and vector come from the settings when they name them.</summary>
    public Storage(int version = 0, string? securityKey = null, SecurityBehaviour security = SecurityBehaviour.Release)
    {
        var settings = Runtime.Current.Options.Settings;
        this.version = version;
        // The constructor argument wins over the setting, and the setting over the shipped key.
        this.securityKey = securityKey ?? settings.GetValueOrDefault(KeySetting) ?? ShippedKey;
        this.security = security;
        SlotsFactory = new SlotsFactory(version);
        // The serializer gets a function rather than a list, because no slot is registered yet at
        // this point; the types added during set-up are seen when it is called later.
        var factory = SlotsFactory;
        SlotSerializer = new JsonSlotSerializer(this.securityKey, ReadIv(settings.GetValueOrDefault(IvSetting)),
            () => factory.UniqueSlotTypes.Concat(factory.NamedSlotTypes))
        {
            PreferSecure = UseSecureSerialization,
        };
    }

    public TypedEvent<Distributor.Error> OnError { get; } = new();

    public TypedEvent<IReadOnlyList<State>> OnStatesChanged { get; } = new();

    public ISlotsFactory SlotsFactory { get; }

    public ISlotSerializer SlotSerializer { get; }

    /// <summary>The adopted state of the primary backend.</summary>
    public State? State { get; private set; }

    public bool UseSecureSerialization => security.HasFlag(SecurityBehaviour.Release);

    public bool IsInitialized => isInitialized.Value;

    public TypedEvent<bool> OnInitialized => isInitialized.OnChanged;

    public IReadOnlyList<State> States => states;

    public IReadOnlyList<Distributor> Distributors => distributors;

    public int Version => version;

    public Initializer InitBegin()
    {
        if (IsInitialized) throw new InvalidOperationException("Storage is initialized already");
        return new Initializer(this);
    }

    /// <summary>The slot of type T under its key in the first state, made when missing; nothing before any state.</summary>
    public T? Get<T>(string? name = null) where T : Slot => states.Count == 0 ? null : states[0].Get<T>(name);

    public void AddState(State? state)
    {
        if (state is null) return;
        // Listed whether or not it is adopted below, so States can hold more than the state in
        // use.
        states.Add(state);
        if (State is not null || !state.Source.IsPrimary)
            Error("Multiple states resolution is not implemented");
        else
        {
            // State is set and handed back as writable before the flag turns true, so listeners of
            // OnInitialized already find it in place.
            State = state;
            state.Source.SetState(state, writable: true);
            isInitialized.Value = true;
        }
        OnStatesChanged.Invoke(states);
    }

    private void InitEnd()
    {
        // Both Initializer.InitEnd and its Dispose lead here, so a using block that also calls
        // InitEnd explicitly starts the backends once. The flag is set before the loop, so a call
        // made from within a start returns as well.
        if (setUpEnded) return;
        setUpEnded = true;
        var line = "Progress distributing is started for:";
        for (var i = 0; i < distributors.Count; i++)
        {
            var distributor = distributors[i];
            // The order of AddDistributor fixes the bit: the first backend gets 0, the second 1. A
            // save pass tests and clears only its own backend's bit, so a slot saved by one stays
            // dirty for the others.
            distributor.DirtyBitIndex = i;
            // This state holds newly created slots, not loaded ones, and is therefore given as not
            // writable; AddState passes the loaded primary state with writable set.
            distributor.SetState(new State(SlotsFactory, SlotSerializer, distributor), writable: false);
            // Subscribed before Start, because a state loaded while Start is still running would
            // otherwise go unnoticed.
            distributor.OnStateLoaded.AddListener(AddState);
            distributor.OnErrorOccurred.AddListener(OnError.Invoke);
            distributor.Start();
            line += " " + (distributor.IsPrimary ? "Primary" : "Secondary");
        }
        Info(line);
    }

    private static byte[] ReadIv(string? hex)
    {
        if (hex is not null)
        {
            try
            {
                // Two digits make one byte, so 32 digits give the 16 needed. 30 digits parse to 15
                // bytes and drop through to the error, while an odd count or a foreign character
                // throws FormatException and ends there too.
                var bytes = Convert.FromHexString(hex.Trim());
                if (bytes.Length == 16) return bytes;
            }
            catch (FormatException) { }
            Log.Error($"{nameof(Storage)}: {IvSetting} is not 32 hexadecimal digits; the shipped vector is used");
        }
        // Reached without a log entry when the setting is absent, and after the error when it is
        // malformed.
        return Convert.FromHexString(ShippedIv);
    }

    private static void Info(string message) => Log.Info(string.Format(CultureInfo.InvariantCulture, "{0}: {1}", nameof(Storage), message));

    private static void Error(string message) => Log.Error(string.Format(CultureInfo.InvariantCulture, "{0}: {1}", nameof(Storage), message));
}
