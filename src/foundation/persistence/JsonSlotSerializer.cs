using System.Runtime.CompilerServices;
using System.Security.Cryptography;
using System.Text;
using GlossAvenue.Engine;
using Newtonsoft.Json;
using Newtonsoft.Json.Bson;
using Newtonsoft.Json.Linq;
using Tallowen.Helpers.Reactive;

namespace Tallowen.Persistence;

/// <summary>Writes a slot as indented JSON or as enciphered BSON, told apart by the first byte, and reads either back.</summary>
public sealed class JsonSlotSerializer : ISlotSerializer
{
    private const byte signatureJson = 0x7B;
    private const byte signatureEncryptedBson = 0x5D;
    private const int cryptoKeyBytesSize = 16;
    private static readonly UTF8Encoding Utf8 = new(encoderShouldEmitUTF8Identifier: false);

    private readonly Aes cipher;
    private readonly byte[] iv;
    private readonly JsonSerializer jsonSerializer;
    // Kept from save to save: the plain image, its cipher and the writer's open containers.
    private readonly List<(int Start, int Index)> open = new();
    private byte[] plain = new byte[4096];
    private byte[] sealedImage = new byte[4096];

    public JsonSlotSerializer(string securityKey, byte[] initialisationVector, Func<IEnumerable<Type>> slotTypes)
    {
        cipher = Aes.Create();
        cipher.KeySize = cryptoKeyBytesSize * 8;
        cipher.Key = MD5.HashData(Encoding.Unicode.GetBytes(securityKey));
        cipher.IV = initialisationVector;
        iv = cipher.IV;
        cipher.Mode = CipherMode.CBC;
        cipher.Padding = PaddingMode.Zeros;
        jsonSerializer = JsonSerializer.Create(new JsonSerializerSettings
        {
            Formatting = Formatting.Indented,
            ObjectCreationHandling = ObjectCreationHandling.Auto,
            NullValueHandling = NullValueHandling.Ignore,
            MissingMemberHandling = MissingMemberHandling.Ignore,
            TypeNameHandling = TypeNameHandling.Auto,
            SerializationBinder = new SlotTypeBinder(slotTypes),
            ContractResolver = new SlotContractResolver(),
            Converters = { new ReactiveConverter() },
        });
    }

    public bool PreferSecure { get; set; }

    /// <summary>The serializer with the slot settings, for whoever must write a slot token by token.</summary>
    internal JsonSerializer Json => jsonSerializer;

    public void Serialize(Slot slot, Stream stream, bool? secure = null)
    {
        try
        {
            if (secure ?? PreferSecure) WriteSealed(slot, stream);
            else
            {
                using var text = new StreamWriter(stream, Utf8, leaveOpen: true);
                using var json = new JsonTextWriter(text) { Formatting = Formatting.Indented, Indentation = 2, CloseOutput = false };
                jsonSerializer.Serialize(json, slot);
            }
        }
        catch (Exception e)
        {
            LogFailure(e, "serializing", slot);
            throw;
        }
    }

    /// <summary>The slot as BSON, enciphered whole; nothing reaches the stream unless the image was formed.</summary>
    private void WriteSealed(Slot slot, Stream stream)
    {
        // The buffers are the serializer's own, so two saves at once take turns.
        lock (open)
        {
            var bson = new BsonSlotWriter(plain, open);
            jsonSerializer.Serialize(bson, slot);
            plain = bson.Buffer;
            var size = cipher.GetCiphertextLengthCbc(bson.Length, PaddingMode.Zeros);
            if (sealedImage.Length < size) sealedImage = new byte[Math.Max(size, sealedImage.Length * 2)];
            var written = cipher.EncryptCbc(plain.AsSpan(0, bson.Length), iv, sealedImage, PaddingMode.Zeros);
            stream.WriteByte(signatureEncryptedBson);
            stream.Write(sealedImage, 0, written);
        }
    }

    public bool Deserialize(Stream stream, Slot slot, bool throwOnError)
    {
        try
        {
            var image = ReadImage(stream);
            // A trial fill of a fresh object proves the image fits the type before the live slot is touched.
            using (var trial = image.CreateReader()) jsonSerializer.Populate(trial, Fresh(slot.GetType()));
            using (var reader = image.CreateReader()) jsonSerializer.Populate(reader, slot);
            slot.AfterRead();
            return true;
        }
        catch (Exception e)
        {
            LogFailure(e, "deserializing", slot);
            if (throwOnError) throw;
            return false;
        }
    }

    /// <summary>The first JSON object or BSON document of the stream; whatever follows it is ignored.</summary>
    private JObject ReadImage(Stream stream)
    {
        var first = stream.ReadByte();
        if (first < 0) throw new EndOfStreamException("The file is empty");
        if (first == signatureEncryptedBson)
        {
            using var crypto = new CryptoStream(stream, cipher.CreateDecryptor(), CryptoStreamMode.Read, leaveOpen: true);
            using var bson = new BsonDataReader(crypto) { CloseInput = false };
            return JObject.Load(bson);
        }
        if (first != signatureJson) throw new InvalidDataException($"Unknown signature {first:x2}");
        var rest = new MemoryStream();
        rest.WriteByte(signatureJson);
        stream.CopyTo(rest);
        rest.Position = 0;
        using var text = new StreamReader(rest, Utf8);
        using var json = new JsonTextReader(text) { CloseInput = false };
        return JObject.Load(json);
    }

    private static object Fresh(Type type)
    {
        try { return Activator.CreateInstance(type, nonPublic: true)!; }
        catch (MissingMethodException) { return RuntimeHelpers.GetUninitializedObject(type); }
    }

    private static void LogFailure(Exception e, string doing, Slot slot)
    {
        var log = Runtime.Current.Log;
        log.Error($"Exception '{e.GetType().Name}' occurred while {doing} {slot.Name}: {e.Message}, detruncated callstack:");
        foreach (var piece in (e.StackTrace ?? "").Split(" at ", StringSplitOptions.RemoveEmptyEntries))
            log.Error($"detruncated at {piece}");
        log.Error("detruncated end.");
    }
}
