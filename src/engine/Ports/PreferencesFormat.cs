/*
 * Turns preference values into indented JSON and back. Write tags each value with its kind, and
 * Read hands each entry to ReadValue, which uses the tag to restore the same type. Malformed JSON
 * or an entry of the wrong shape throws, so one bad entry fails the whole read.
 */
using System.Text.Json;

namespace GlossAvenue.Engine.Ports;

/// <summary>The JSON form of stored preferences: an object of keys, each holding one value tagged with its kind.</summary>
internal static class PreferencesFormat
{
    private const string IntTag = "int";
    private const string FloatTag = "float";
    private const string StringTag = "string";

    public static byte[] Write(IReadOnlyDictionary<string, object> values)
    {
        using var buffer = new MemoryStream();
        // The inner using flushes the writer into the buffer before ToArray copies it.
        using (var json = new Utf8JsonWriter(buffer, new JsonWriterOptions { Indented = true }))
        {
            json.WriteStartObject();
            // Sorting by key makes equal preferences give equal bytes, whatever the dictionary's
            // order.
            foreach (var (key, value) in values.OrderBy(kv => kv.Key, StringComparer.Ordinal))
            {
                json.WriteStartObject(key);
                switch (value)
                {
                    case int i: json.WriteNumber(IntTag, i); break;
                    // JSON has no NaN or infinities; their names keep them exact.
                    case float f when float.IsFinite(f): json.WriteNumber(FloatTag, f); break;
                    case float f: json.WriteString(FloatTag, f.ToString(System.Globalization.CultureInfo.InvariantCulture)); break;
                    case string s: json.WriteString(StringTag, s); break;
                }
                json.WriteEndObject();
            }
            json.WriteEndObject();
        }
        return buffer.ToArray();
    }

    /// <summary>
    /// Adds to the dictionary without clearing it; a repeated key keeps its last value. Entries
    /// read before a failure stay in it, so FilePreferences clears it when this throws.
    /// </summary>
    public static void Read(byte[] bytes, Dictionary<string, object> into)
    {
        using var document = JsonDocument.Parse(bytes);
        if (document.RootElement.ValueKind != JsonValueKind.Object)
            throw new InvalidDataException("the top level is not an object");
        foreach (var entry in document.RootElement.EnumerateObject())
            into[entry.Name] = ReadValue(entry);
    }

    private static object ReadValue(JsonProperty entry)
    {
        var tagged = entry.Value;
        if (tagged.ValueKind != JsonValueKind.Object)
            throw new InvalidDataException($"'{entry.Name}' is not a tagged value");
        // The first property with a known tag and a fitting value wins; others are skipped. An
        // "int" of 3.5 or 3000000000 fails TryGetInt32, and with nothing else usable the entry
        // throws.
        foreach (var kind in tagged.EnumerateObject())
        {
            var v = kind.Value;
            switch (kind.Name)
            {
                case IntTag when v.ValueKind == JsonValueKind.Number && v.TryGetInt32(out var i):
                    return i;
                // The tag decides the type, not the number's look: 3f may be stored as a bare 3
                // and still returns as a float.
                case FloatTag when v.ValueKind == JsonValueKind.Number && v.TryGetSingle(out var f):
                    return f;
                // Takes back the text form Write uses for non-finite floats, such as "NaN", with
                // the same invariant culture.
                case FloatTag when v.ValueKind == JsonValueKind.String &&
                    float.TryParse(v.GetString(), System.Globalization.NumberStyles.Float, System.Globalization.CultureInfo.InvariantCulture, out var special):
                    return special;
                case StringTag when v.ValueKind == JsonValueKind.String:
                    return v.GetString()!;
            }
        }
        throw new InvalidDataException($"'{entry.Name}' holds no int, float or string");
    }
}
