namespace Tallowen.Persistence;

/// <summary>Turns slot types and keys into the names their files carry.</summary>
public static class NameUtility
{
    public static string UnifyType(Type type) => UnifyType(type.Name);

    public static string UnifyType(string typeName)
    {
        var simple = typeName[(typeName.LastIndexOf('.') + 1)..];
        return simple.Replace("Slot", "", StringComparison.Ordinal);
    }

    /// <summary>A slot's key: its name when given, else its unified type name.</summary>
    public static string UnifySlot(Type type, string? name) => string.IsNullOrWhiteSpace(name) ? UnifyType(type) : name;

    public static string GetFullName(Type type, string name, string separator)
    {
        var unified = UnifyType(type);
        return string.Equals(name, unified, StringComparison.Ordinal) ? name : unified + separator + name;
    }

    /// <summary>Splits at the first separator; without one both parts are the full name and the answer is false.</summary>
    public static bool SeparateFullName(string fullName, string separator, out string typeName, out string name)
    {
        var at = fullName.IndexOf(separator, StringComparison.Ordinal);
        if (at < 0)
        {
            typeName = name = fullName;
            return false;
        }
        typeName = fullName[..at];
        name = fullName[(at + separator.Length)..];
        return true;
    }
}
