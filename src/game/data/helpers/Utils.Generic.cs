using GlossAvenue.Engine.Scenes;
using Tallowen.Persistence;

namespace Default;

public static partial class Utils
{
    /// <summary>A key and a value that save as a JSON object with the members "Key" and "Value".</summary>
    public class Pair<T, K>
    {
        public T Key = default!;
        public K Value = default!;

        public Pair() { }

        public Pair(T key, K value)
        {
            Key = key;
            Value = value;
        }
    }

    /// <summary>A key with two values.</summary>
    public class Triple<T, K, H>
    {
        public T Key = default!;
        public K Value0 = default!;
        public H Value1 = default!;

        public Triple() { }

        public Triple(T key, K value0, H value1)
        {
            Key = key;
            Value0 = value0;
            Value1 = value1;
        }
    }

    public static void AddOrReplace<TKey, TValue>(IDictionary<TKey, TValue> dictionary, TKey key, TValue value) =>
        dictionary[key] = value;

    /// <summary>Grows or shrinks a saved array to the size the catalogue asks for; new entries take the type's default.</summary>
    public static T[] CopyArray<T>(T[]? old, int size)
    {
        var result = new T[size];
        if (old is not null) Array.Copy(old, result, Math.Min(old.Length, size));
        return result;
    }

    /// <summary>The dictionary as a compact JSON array of alternating key and value texts; "" when empty.</summary>
    public static string SerializeDictionary<TKey, TValue>(IDictionary<TKey, TValue>? dictionary,
        Func<TKey, string> keyToText, Func<TValue, string> valueToText) where TKey : notnull
    {
        if (dictionary is null || dictionary.Count == 0) return "";
        var texts = new string[dictionary.Count * 2];
        var i = 0;
        foreach (var (key, value) in dictionary)
        {
            texts[i++] = keyToText(key);
            texts[i++] = valueToText(value);
        }
        return SlotText.Write(texts);
    }

    /// <summary>Reads what <see cref="SerializeDictionary"/> wrote: null for an empty text; broken JSON fails the slot's read.</summary>
    public static Dictionary<TKey, TValue>? DeserializeDictionary<TKey, TValue>(string? text,
        Func<string, TKey> textToKey, Func<string, TValue> textToValue, string member) where TKey : notnull
    {
        if (string.IsNullOrEmpty(text)) return null;
        var dictionary = new Dictionary<TKey, TValue>();
        var texts = SlotText.Read<string[]>(text, member);
        if (texts is null) return dictionary;
        for (var i = 0; i + 1 < texts.Length; i += 2) dictionary[textToKey(texts[i])] = textToValue(texts[i + 1]);
        return dictionary;
    }

    /// <summary>The first pooled item not in use, or a new copy of the template added to the pool; with no pool, a copy.</summary>
    /// <remarks>A destroyed item counts as in use: it can never be shown again.</remarks>
    public static T? GetItem<T>(List<T>? list, T template) where T : Behaviour
    {
        list ??= new List<T>();
        foreach (var item in list)
            if (!item.IsDestroyed && !item.IsActiveAndEnabled) return item;
        var made = Template.Clone(template);
        if (made is not null) list.Add(made);
        return made;
    }
}
