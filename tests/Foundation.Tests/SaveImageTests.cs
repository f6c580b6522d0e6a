/*
 * Checks that the project's own writers give exactly the output of the library calls they stand
 * beside. SlotText.Write is compared with JsonConvert, and the enciphered slot image with
 * Reference, which builds the same bytes from a BSON writer and a cipher stream. WideSlot supplies
 * one value for many kinds of member, so a difference in a single type's encoding breaks the byte
 * comparison. Files already stored have this form, so a changed byte here means a changed save
 * format.
 */
using System.Runtime.Serialization;
using System.Security.Cryptography;
using System.Text;
using Newtonsoft.Json;
using Newtonsoft.Json.Bson;
using Tallowen.Helpers.Reactive;
using Tallowen.Persistence;

namespace GlossAvenue.Foundation.Tests;

public enum Shade
{
    Pearl,
    /// <summary>
    /// The gap makes the number differ from the position, so a mix-up of the two would show.
    /// </summary>
    Coral = 7,
}

[DataContract]
public sealed class Trinket
{
    [DataMember] public string name = "";
    [DataMember] public Shade shade;
}

/// <summary>A slot with a member of every kind a saved game holds.</summary>
[DataContract]
public sealed class WideSlot : Slot
{
    [DataMember] public string text = "";
    [DataMember] public string? missing;
    [DataMember] public int whole = -12;
    [DataMember] public long big = 1L << 40;
    [DataMember] public float part = 0.1f;
    [DataMember] public double exact = Math.PI;
    [DataMember] public decimal price = 19.99m;
    [DataMember] public bool on = true;
    [DataMember] public Shade shade = Shade.Coral;
    /// <summary>
    /// The three dates cover the three DateTime kinds, which may be converted differently on
    /// writing.
    /// </summary>
    [DataMember] public DateTime utc = new(2026, 3, 4, 5, 6, 7, 890, DateTimeKind.Utc);
    [DataMember] public DateTime local = new(2026, 3, 4, 5, 6, 7, DateTimeKind.Local);
    /// <summary>
    /// Taken as UTC this is one millisecond before the Unix epoch, so a BSON date, which counts
    /// from there, becomes negative.
    /// </summary>
    [DataMember] public DateTime bare = new(1969, 12, 31, 23, 59, 59, 999, DateTimeKind.Unspecified);
    [DataMember] public DateTimeOffset offset = new(2026, 1, 2, 3, 4, 5, TimeSpan.FromHours(3));
    [DataMember] public TimeSpan span = TimeSpan.FromMinutes(90);
    [DataMember] public Guid id = new("0f8fad5b-d9cb-469f-a165-70867728950e");
    [DataMember] public byte[] blob = [1, 2, 0, 255];
    [DataMember] public char letter = 'ж';
    [DataMember] public int? maybe = 5;
    /// <summary>
    /// Twelve items take the indexes to 10 and 11. BSON names array items by their index in
    /// decimal, so names of two digits are covered too.
    /// </summary>
    [DataMember] public List<int> many = [.. Enumerable.Range(0, 12)];
    [DataMember] public Dictionary<string, float> levels = new() { ["hair"] = 2, ["nails"] = 0.5f };
    [DataMember] public Trinket[] trinkets = [new() { name = "comb", shade = Shade.Pearl }, new() { name = "лак" }];
    /// <summary>
    /// The field is declared as object, so its type does not tell a reader that a Trinket is
    /// inside.
    /// </summary>
    [DataMember] public object? boxed = new Trinket { name = "boxed" };
    [DataMember] public ReactiveValue<float> money = new(1.5f);
    [DataMember] public ReactiveValue<string> title = new("salon");
}

/// <summary>A member whose text holds the text of its parts, as a city's row holds its buildings'.</summary>
public sealed class Nest
{
    public Nest[] inner = [];
    public string label = "";

    /// <summary>
    /// Writing a Nest reads this property, which starts another write before the outer one is
    /// finished. A buffer shared between the two calls would be spoiled here.
    /// </summary>
    public string Parts => SlotText.Write(inner);
}

public class SaveImageTests
{
    [Fact]
    public void A_member_text_is_the_one_call_form_also_when_written_inside_another()
    {
        // The labels include characters that JSON must escape and a text of 600 characters, at
        // different depths.
        var deep = new Nest { label = "top", inner = [new() { label = "a\"\n" }, new() { inner = [new() { label = new string('x', 600) }] }] };
        // The same object comes twice, with other values between, so state left over from an
        // earlier write would change the second result.
        object?[] values = [deep, new[] { "1|2", "hair|0.5" }, null, new Dictionary<string, float> { ["ж"] = 1e-7f }, deep, 3];
        foreach (var value in values) Assert.Equal(JsonConvert.SerializeObject(value), SlotText.Write(value));
    }

    // Lengths around the cipher's 16-byte block, so the last block is full, nearly empty and in between.
    [Theory]
    [InlineData(0)]
    [InlineData(1)]
    [InlineData(7)]
    [InlineData(15)]
    [InlineData(16)]
    [InlineData(300)]
    public void An_enciphered_image_is_byte_for_byte_the_stored_form(int textLength)
    {
        using var run = new TestRuntime();
        var serializer = new JsonSlotSerializer(Storage.ShippedKey, Convert.FromHexString(Storage.ShippedIv), () => [typeof(WideSlot), typeof(Trinket)]);
        // In UTF-8 é takes two bytes and a takes one, so the text has exactly textLength bytes: 7
        // gives three é and one a, 6 + 1.
        var slot = new WideSlot { text = new string('é', textLength / 2) + new string('a', textLength % 2) };

        var image = new MemoryStream();
        serializer.Serialize(slot, image, secure: true);
        Assert.Equal(Reference(serializer, slot), image.ToArray());

        // The reused buffers carry nothing of the longer image into a shorter one.
        slot.text = "";
        var again = new MemoryStream();
        serializer.Serialize(slot, again, secure: true);
        Assert.Equal(Reference(serializer, slot), again.ToArray());

        // Text and list start with values unlike the saved ones, so matching data must have come
        // from the image.
        var read = new WideSlot { text = "stale", many = [] };
        // Writing left the position at the end, and reading has to start at the marker byte.
        again.Position = 0;
        Assert.True(serializer.Deserialize(again, read, throwOnError: true));
        Assert.Equal(slot.many, read.many);
        Assert.Equal("лак", read.trinkets[1].name);
        Assert.Equal(1.5f, read.money.Value);
    }

    /// <summary>The form the stored files have: the library's BSON tree, enciphered as a stream.</summary>
    private static byte[] Reference(JsonSlotSerializer serializer, Slot slot)
    {
        using var aes = Aes.Create();
        aes.KeySize = 128;
        // MD5 gives 16 bytes, which fits the 128-bit key. Encoding.Unicode is UTF-16, and another
        // encoding would give another key.
        aes.Key = MD5.HashData(Encoding.Unicode.GetBytes(Storage.ShippedKey));
        aes.IV = Convert.FromHexString(Storage.ShippedIv);
        // Zero padding fills up the last block and adds nothing when it is already full. The BSON
        // document starts with its own length, so a reader can tell where the data ends.
        aes.Padding = PaddingMode.Zeros;
        var output = new MemoryStream();
        // This byte goes straight to the output, ahead of the cipher stream, and so stays
        // unenciphered.
        output.WriteByte(0x5D);
        using (var crypto = new CryptoStream(output, aes.CreateEncryptor(), CryptoStreamMode.Write, leaveOpen: true))
        {
            // The writer is disposed first, which pushes its remaining bytes into the cipher
            // stream. CloseOutput is off so that the stream is still open for its final block.
            using (var bson = new BsonDataWriter(crypto) { CloseOutput = false }) serializer.Json.Serialize(bson, slot);
            crypto.FlushFinalBlock();
        }
        return output.ToArray();
    }
}
