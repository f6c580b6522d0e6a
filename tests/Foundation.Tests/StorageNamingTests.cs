/*
 * Checks how a slot's type and key become a file name and how that name leads back to a slot. The
 * short type name drops the Slot ending and is joined to the key by a separator, so HeroSlot with
 * key alpha is kept in Hero_alpha.slot. On loading, the name is split again and the factory
 * registered for that type creates the slot before its members are filled. The last test covers
 * the key and vector, which must match those used for writing.
 */
using System.Runtime.Serialization;
using Tallowen.Persistence;

namespace GlossAvenue.Foundation.Tests;

/// <summary>
/// DataContract makes saving opt-in: the private b is included because it is marked, and the public
/// notSaved is left out because it is not.
/// </summary>
[DataContract]
public sealed class HeroSlot(string name) : Slot
{
    [DataMember] public int a = 1;
    [DataMember] private string b = "x";
    public int notSaved = 5;

    public string Hero => name + b;
}

public class StorageNamingTests
{
    /// <summary>
    /// Without a name the key is the short type name. A key equal to that name is not joined to it
    /// again, so the file is Hero and not Hero_Hero.
    /// </summary>
    [Theory]
    [InlineData(typeof(MainInfo), null, "MainInfo", "MainInfo")]
    [InlineData(typeof(HeroSlot), "alpha", "alpha", "Hero_alpha")]
    [InlineData(typeof(HeroSlot), "Hero", "Hero", "Hero")]
    public void Slot_keys_and_file_names(Type type, string? name, string key, string fullName)
    {
        Assert.Equal(key, NameUtility.UnifySlot(type, name));
        Assert.Equal(fullName, NameUtility.GetFullName(type, key, "_"));
    }

    /// <summary>
    /// A key may contain the separator itself, which is why only the first one splits. Without any
    /// separator the method returns false and gives the whole text as both type and name.
    /// </summary>
    [Fact]
    public void Full_names_split_at_the_first_separator()
    {
        Assert.True(NameUtility.SeparateFullName("Hero_a_b", "_", out var type, out var name));
        Assert.Equal(("Hero", "a_b"), (type, name));
        Assert.False(NameUtility.SeparateFullName("MainInfo", "_", out type, out name));
        Assert.Equal(("MainInfo", "MainInfo"), (type, name));
    }

    [Fact]
    public void A_slot_shows_its_data_members_only()
    {
        using var run = new TestRuntime();
        var factory = new SlotsFactory(0);
        factory.Register(n => new HeroSlot(n));
        Assert.Equal("HeroSlot:K={a=1;b=x}", factory.Create("HeroSlot", "K")!.ToString());
        Assert.Null(factory.Create("Ghost", null));
    }

    [Fact]
    public void A_named_slot_file_is_read_into_a_new_slot_of_its_type()
    {
        using var run = new TestRuntime();
        File.WriteAllText(SaveFixture.PathOf(run, "Hero_alpha.slot"), "{\"#\":2,\"a\":9}");
        var storage = new Storage();
        // Initialisation ends when the returned object is disposed, so the empty block is needed:
        // the hero is available only after it.
        using (storage.InitBegin().AddSlot(n => new HeroSlot(n)).AddDistributor(new LocalDistributor(5, ".slot", run.DataPath))) { }
        var hero = storage.Get<HeroSlot>("alpha")!;
        Assert.Equal(9, hero.a);
        // The 2 stored under # in the file does not become the version of the state.
        Assert.Equal(0, storage.State!.Version);
        // A storage that was never initialised has no slots and answers null instead of throwing.
        Assert.Null(new Storage().Get<HeroSlot>("alpha"));
    }

    [Fact]
    public void Enciphered_saves_open_only_with_the_key_and_vector_they_were_written_with()
    {
        var folder = Path.Combine(Path.GetTempPath(), "ga-foundation-tests", Guid.NewGuid().ToString("N"));
        var keys = new Dictionary<string, string> { [Storage.KeySetting] = "another key", [Storage.IvSetting] = "00112233445566778899aabbccddeeff" };
        using (var run = new TestRuntime(dataPath: folder, settings: keys))
        {
            var saves = new SaveFixture(run);
            saves.Set(5);
            saves.Distributor.Save(false);
        }
        // This has to come before the reload below, which moves the files it cannot read to
        // .broken names and would leave nothing to open.
        using (var again = new TestRuntime(dataPath: folder, settings: keys))
            Assert.Equal(5, new SaveFixture(again).Main.level);

        // Under the shipped key the files cannot be read, so they are kept out of the way of the next saves.
        Assert.Equal((0, 0), SaveFixture.Reload(folder));
        Assert.True(File.Exists(Path.Combine(folder, "MainInfo.slot.broken-1")));
    }
}
