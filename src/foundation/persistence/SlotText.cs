using System.Globalization;
using System.Text;
using Newtonsoft.Json;

namespace Tallowen.Persistence;

/// <summary>
/// The compact JSON text a slot keeps of a member inside its image, the same text as the library's one-call form,
/// written through builders kept from save to save so a save does not make a serializer and its buffers per member,
/// and read back so that a text that does not read fails the slot's whole read.
/// </summary>
public static class SlotText
{
    private static readonly JsonSerializer Serializer = JsonSerializer.CreateDefault();

    // One builder per depth: a member's text can hold members that write their own text while it is being written.
    [ThreadStatic] private static List<StringWriter>? writers;
    [ThreadStatic] private static int depth;

    public static string Write(object? value)
    {
        var all = writers ??= new List<StringWriter>();
        if (all.Count == depth) all.Add(new StringWriter(new StringBuilder(256), CultureInfo.InvariantCulture));
        var text = all[depth++];
        try
        {
            text.GetStringBuilder().Clear();
            using (var json = new JsonTextWriter(text) { CloseOutput = false, Formatting = Serializer.Formatting })
                Serializer.Serialize(json, value);
            return text.ToString();
        }
        finally
        {
            depth--;
        }
    }

    /// <summary>Reads a member's text; one that does not read throws, so the slot's read fails and its backup is tried.</summary>
    /// <remarks>
    /// Carrying on with an empty member would let the slot read "successfully" as empty, and the next saves would
    /// write that empty slot over both of its files.
    /// </remarks>
    public static T? Read<T>(string text, string member)
    {
        // Damage can leave a text that still reads: a garbled run inside a name, taken as it stands, or one that runs
        // a member's name on into the next object and so drops that object. A written text never holds a bare
        // control character or a byte that was not text, so either marks damage.
        foreach (var c in text)
            if (c < ' ' || c == '\uFFFD') throw new InvalidDataException($"{member} does not read: it holds characters no save writes");
        try { return JsonConvert.DeserializeObject<T>(text); }
        catch (JsonException e) { throw new InvalidDataException($"{member} does not read: {e.Message}", e); }
    }
}
