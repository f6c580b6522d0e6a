/*
 * Provides two sample slots and a fixture that wires them to a Storage and a local distributor,
 * for tests that save and load. The constructor runs the whole set-up, so the slots can be read as
 * soon as it returns. Tests change them with Set and use Reload to see what a fresh runtime finds
 * in the same folder.
 */
using System.Runtime.Serialization;
using GlossAvenue.Engine.Ports;
using Tallowen.Helpers.Reactive;
using Tallowen.Persistence;

namespace GlossAvenue.Foundation.Tests;

[DataContract]
public sealed class WalletSlot : Slot
{
    [DataMember] public int soft;
    [DataMember] public List<string> items = new();
    [DataMember] public ReactiveValue<int> gems = new();
    [DataMember] public object? extra;
}

[DataContract]
public sealed class MainInfo : Slot
{
    [DataMember] public int level;

    /// <summary>Set to make the next image of this slot fail halfway.</summary>
    public bool breakWriting;

    [DataMember]
    public string note
    {
        // The serializer calls this getter while writing, so the exception strikes in the middle
        // of an image.
        get => breakWriting ? throw new InvalidOperationException("broken member") : "ok";
        set { }
    }
}

/// <summary>The game's slots on one folder: a storage started the way the game starts it.</summary>
public sealed class SaveFixture
{
    public SaveFixture(TestRuntime runtime, SecurityBehaviour security = SecurityBehaviour.Release, string? folder = null)
    {
        Storage = new Storage(security: security);
        Distributor = new LocalDistributor(5, "slot", folder ?? runtime.DataPath);
        // Disposing the chain's result closes the set-up begun by InitBegin, so the block is
        // empty. The lambdas hand over the fixture's own slot objects, which makes loaded values
        // visible through Wallet and Main.
        using (Storage.InitBegin().AddSlot(() => Wallet).AddSlot(() => Main).AddDistributor(Distributor)) { }
    }

    public WalletSlot Wallet { get; } = new();

    public MainInfo Main { get; } = new();

    public Storage Storage { get; }

    public LocalDistributor Distributor { get; }

    /// <summary>
    /// Both slots get the same number, so a load that mixes two saves shows up as an unequal pair.
    /// Plain fields cannot report a change, hence the SetDirty calls.
    /// </summary>
    public void Set(int value)
    {
        Wallet.soft = value;
        Wallet.SetDirty();
        Main.level = value;
        Main.SetDirty();
    }

    public static string PathOf(TestRuntime runtime, string file) => Path.Combine(runtime.DataPath, file);

    /// <summary>What a later run of the game on the same folder reads.</summary>
    public static (int soft, int level) Reload(string folder)
    {
        // New slots start at 0, so other numbers must come from the folder.
        using var later = new TestRuntime(dataPath: folder);
        var saves = new SaveFixture(later);
        return (saves.Wallet.soft, saves.Main.level);
    }

    public static IFileSystem Local(string folder) => new LocalFileSystem(folder);
}
