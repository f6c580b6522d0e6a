using System.Globalization;
using System.Text;
using Newtonsoft.Json;

namespace Tallowen.Persistence;

/// <summary>
/// The compact JSON text a slot keeps of a member inside its image, the same text as the library's one-call form,
/// written through builders kept from save to save so a save does not make a serializer and its buffers per member.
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
}
