/*
 * Stores a loosely typed value in one field per kind, with a number telling which field counts, so
 * the kind survives storage as plain fields. SetValue picks the field and GetValue reads it back.
 */
using System.Globalization;

namespace Tallowen;

/// <summary>One user property as the collector client stores it, keeping its kind.</summary>
public sealed class Tuple
{
    public string key = "";
    public string stringValue = "";
    public long longValue;
    public double doubleValue;
    public bool boolValue;

    /// <summary>0 whole number, 1 floating number, 2 bool, 3 text.</summary>
    public int type;

    /// <summary>
    /// Fields of the other kinds keep their old contents, so read the value through GetValue or
    /// check type first.
    /// </summary>
    public void SetValue(object? value)
    {
        switch (value)
        {
            case int or long:
                longValue = Convert.ToInt64(value, CultureInfo.InvariantCulture);
                type = 0;
                break;
            case float or double:
                doubleValue = Convert.ToDouble(value, CultureInfo.InvariantCulture);
                type = 1;
                break;
            case bool flag:
                boolValue = flag;
                type = 2;
                break;
            // Other types end up as text too, a decimal for example, and null becomes empty text.
            default:
                stringValue = Convert.ToString(value, CultureInfo.InvariantCulture) ?? "";
                type = 3;
                break;
        }
    }

    /// <summary>
    /// Integers come back as long, even when an int was set.
    /// </summary>
    public object GetValue() => type switch
    {
        0 => longValue,
        1 => doubleValue,
        2 => boolValue,
        _ => stringValue,
    };
}
