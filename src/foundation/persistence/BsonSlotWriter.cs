/*
 * Turns Json.NET's writer calls into BSON bytes in a growable buffer. Each value override tells
 * the base class first, which tracks the writer's state, then has Header write the element's type
 * and name and appends the payload. Containers reserve four bytes for their size, remembered in
 * the open list, and WriteEnd fills them in. One writer serves one save: afterwards the owner
 * takes Buffer and Length, since growth may have replaced the array it passed in.
 */
using System.Buffers.Binary;
using System.Globalization;
using System.Numerics;
using System.Text;
using Newtonsoft.Json;

namespace Tallowen.Persistence;

/// <summary>
/// Writes a slot's tokens as BSON straight into a buffer its owner keeps between saves, each document's size filled
/// in when it closes, so a save builds no token tree. The bytes are those the stored files have always held.
/// </summary>
internal sealed class BsonSlotWriter : JsonWriter
{
    /// <summary>
    /// Element type bytes of the BSON format; each precedes its element's name.
    /// </summary>
    private const byte number = 0x01, text = 0x02, document = 0x03, array = 0x04, binary = 0x05, undefined = 0x06;
    private const byte boolean = 0x08, date = 0x09, none = 0x0A, integer = 0x10, wide = 0x12;
    private const byte binaryGeneric = 0x00, binaryUuid = 0x04;
    /// <summary>
    /// Ticks of 1970-01-01 UTC, from which BSON dates count.
    /// </summary>
    private const long javaScriptEpochTicks = 621355968000000000;
    private static readonly UTF8Encoding Utf8 = new(encoderShouldEmitUTF8Identifier: false);

    // Per open container: where its size goes, and the next element index of an array (-1 for an object).
    private readonly List<(int Start, int Index)> open;
    /// <summary>
    /// Bytes past Length may be left from an earlier save. Room can replace the array, so hold
    /// offsets rather than spans across any call that may grow it.
    /// </summary>
    private byte[] buffer;
    /// <summary>
    /// Kept until the value arrives, because BSON puts the type byte ahead of the name.
    /// </summary>
    private string propertyName = "";

    /// <summary>Starts over in the given buffer and container list, which grow as needed and can be handed back.</summary>
    public BsonSlotWriter(byte[] buffer, List<(int Start, int Index)> open)
    {
        this.buffer = buffer;
        this.open = open;
        open.Clear();
        CloseOutput = false;
    }

    /// <summary>
    /// Read it after writing ends; only the first Length bytes belong to the document.
    /// </summary>
    public byte[] Buffer => buffer;

    public int Length { get; private set; }

    /// <summary>
    /// Nothing to flush: the bytes are already in the buffer.
    /// </summary>
    public override void Flush() { }

    public override void WriteStartObject()
    {
        // The header belongs to the parent, so it must come before Open makes the new container
        // the innermost one.
        Header(document);
        base.WriteStartObject();
        Open(-1);
    }

    public override void WriteStartArray()
    {
        Header(array);
        base.WriteStartArray();
        Open(0);
    }

    public override void WritePropertyName(string name)
    {
        base.WritePropertyName(name);
        propertyName = name;
    }

    protected override void WriteEnd(JsonToken token)
    {
        base.WriteEnd(token);
        Room(1);
        buffer[Length++] = 0;
        var start = open[^1].Start;
        open.RemoveAt(open.Count - 1);
        // The size counts its own four bytes and the closing zero: an empty root starts at 0,
        // reaches Length 5 and stores 5.
        BinaryPrimitives.WriteInt32LittleEndian(buffer.AsSpan(start), Length - start);
    }

    public override void WriteNull()
    {
        base.WriteNull();
        Header(none);
    }

    public override void WriteUndefined()
    {
        base.WriteUndefined();
        Header(undefined);
    }

    public override void WriteValue(string? value)
    {
        base.WriteValue(value);
        if (value is null) Header(none);
        else Text(value);
    }

    public override void WriteValue(int value)
    {
        base.WriteValue(value);
        Int32(value);
    }

    public override void WriteValue(uint value)
    {
        // Checked before the base call, so a refused value changes neither the writer's state nor
        // the buffer.
        if (value > int.MaxValue) throw new JsonWriterException("Value is too large to fit in a signed 32 bit integer. BSON does not support unsigned values.");
        base.WriteValue(value);
        Int32((int)value);
    }

    public override void WriteValue(long value)
    {
        base.WriteValue(value);
        Int64(value);
    }

    public override void WriteValue(ulong value)
    {
        if (value > long.MaxValue) throw new JsonWriterException("Value is too large to fit in a signed 64 bit integer. BSON does not support unsigned values.");
        base.WriteValue(value);
        Int64((long)value);
    }

    public override void WriteValue(float value)
    {
        base.WriteValue(value);
        // Widened to eight bytes, since BSON has no single-precision type here: 0.1f is stored as
        // about 0.10000000149.
        Double(value);
    }

    public override void WriteValue(double value)
    {
        base.WriteValue(value);
        Double(value);
    }

    public override void WriteValue(decimal value)
    {
        base.WriteValue(value);
        // Stored as a double, so digits beyond its precision of about 15 to 17 are lost.
        Double((double)value);
    }

    public override void WriteValue(bool value)
    {
        base.WriteValue(value);
        Header(boolean);
        Room(1);
        buffer[Length++] = value ? (byte)1 : (byte)0;
    }

    public override void WriteValue(short value)
    {
        base.WriteValue(value);
        Int32(value);
    }

    public override void WriteValue(ushort value)
    {
        base.WriteValue(value);
        Int32(value);
    }

    public override void WriteValue(byte value)
    {
        base.WriteValue(value);
        Int32(value);
    }

    public override void WriteValue(sbyte value)
    {
        base.WriteValue(value);
        Int32(value);
    }

    public override void WriteValue(char value)
    {
        base.WriteValue(value);
        Text(value.ToString(CultureInfo.InvariantCulture));
    }

    public override void WriteValue(DateTime value)
    {
        base.WriteValue(value);
        value = DateTimeZoneHandling switch
        {
            DateTimeZoneHandling.Local => value.ToLocalTime(),
            DateTimeZoneHandling.Utc => value.ToUniversalTime(),
            DateTimeZoneHandling.Unspecified => new DateTime(value.Ticks, DateTimeKind.Unspecified),
            _ => value,
        };
        // Date expects UTC ticks. ToUniversalTime leaves a UTC value as it is and takes one of
        // unspecified kind as local time.
        Date(value.ToUniversalTime().Ticks);
    }

    public override void WriteValue(DateTimeOffset value)
    {
        base.WriteValue(value);
        Date(value.UtcDateTime.Ticks);
    }

    public override void WriteValue(byte[]? value)
    {
        if (value is null)
        {
            // WriteNull both informs the base and writes the element, so returning here keeps it
            // to one null.
            WriteNull();
            return;
        }
        base.WriteValue(value);
        Binary(binaryGeneric, value);
    }

    public override void WriteValue(Guid value)
    {
        base.WriteValue(value);
        // ToByteArray puts the first three groups of the Guid in little-endian order; a reader
        // must rebuild it from the same order.
        Binary(binaryUuid, value.ToByteArray());
    }

    public override void WriteValue(TimeSpan value)
    {
        base.WriteValue(value);
        Text(value.ToString());
    }

    public override void WriteValue(Uri? value)
    {
        if (value is null)
        {
            WriteNull();
            return;
        }
        base.WriteValue(value);
        Text(value.ToString());
    }

    public override void WriteValue(object? value)
    {
        // Other values go to the base, which picks the typed overload by runtime type, so boxed
        // values end in the methods above.
        if (value is BigInteger) throw new JsonWriterException("A big integer has no BSON form in a slot.");
        base.WriteValue(value);
    }

    public override void WriteComment(string? text) => throw new JsonWriterException("Cannot write JSON comment as BSON.");

    public override void WriteStartConstructor(string name) => throw new JsonWriterException("Cannot write JSON constructor as BSON.");

    public override void WriteRaw(string? json) => throw new JsonWriterException("Cannot write raw JSON as BSON.");

    public override void WriteRawValue(string? json) => throw new JsonWriterException("Cannot write raw JSON as BSON.");

    /// <summary>The element's type and name; an array names its elements by their index. The root has neither.</summary>
    private void Header(byte type)
    {
        if (open.Count == 0)
        {
            // The root has no parent to name it, so nothing is written and its size comes first in
            // the buffer.
            if (type is document or array) return;
            throw new JsonWriterException("BSON must start with an Object or Array.");
        }
        Room(1);
        buffer[Length++] = type;
        var (start, index) = open[^1];
        if (index < 0) CString(propertyName);
        else
        {
            // The tuple is a copy, so the raised index must be stored back; the third element of
            // an array is named "2".
            open[^1] = (start, index + 1);
            // A nonnegative int has at most ten digits, plus the closing zero.
            Room(11);
            index.TryFormat(buffer.AsSpan(Length), out var digits, default, CultureInfo.InvariantCulture);
            Length += digits;
            buffer[Length++] = 0;
        }
    }

    /// <summary>
    /// Marks where the container starts and leaves its four size bytes unset until WriteEnd. An
    /// index of -1 marks an object; an array begins at 0.
    /// </summary>
    private void Open(int index)
    {
        Room(4);
        open.Add((Length, index));
        Length += 4;
    }

    private void CString(string value)
    {
        // Reserves the UTF-8 upper bound, which avoids measuring the string first; Length advances
        // only by the bytes written.
        Room(Utf8.GetMaxByteCount(value.Length) + 1);
        Length += Utf8.GetBytes(value, buffer.AsSpan(Length));
        buffer[Length++] = 0;
    }

    private void Text(string value)
    {
        Header(text);
        Room(4);
        var sizeAt = Length;
        Length += 4;
        CString(value);
        // The size counts the closing zero but not its own four bytes: "hi" stores 3.
        BinaryPrimitives.WriteInt32LittleEndian(buffer.AsSpan(sizeAt), Length - sizeAt - 4);
    }

    private void Int32(int value)
    {
        Header(integer);
        Room(4);
        BinaryPrimitives.WriteInt32LittleEndian(buffer.AsSpan(Length), value);
        Length += 4;
    }

    private void Int64(long value)
    {
        Header(wide);
        Room(8);
        BinaryPrimitives.WriteInt64LittleEndian(buffer.AsSpan(Length), value);
        Length += 8;
    }

    private void Double(double value)
    {
        Header(number);
        Room(8);
        BinaryPrimitives.WriteDoubleLittleEndian(buffer.AsSpan(Length), value);
        Length += 8;
    }

    private void Date(long utcTicks)
    {
        Header(date);
        Room(8);
        // A tick is 100 ns, so 10000 make a millisecond: one second past the epoch is 10000000
        // ticks and stores 1000.
        BinaryPrimitives.WriteInt64LittleEndian(buffer.AsSpan(Length), (utcTicks - javaScriptEpochTicks) / 10000);
        Length += 8;
    }

    private void Binary(byte subtype, byte[] value)
    {
        Header(binary);
        // Five bytes precede the data: four for its length, which counts the data alone, and one
        // for the subtype.
        Room(5 + value.Length);
        BinaryPrimitives.WriteInt32LittleEndian(buffer.AsSpan(Length), value.Length);
        buffer[Length + 4] = subtype;
        value.CopyTo(buffer.AsSpan(Length + 5));
        Length += 5 + value.Length;
    }

    /// <summary>
    /// Must run before each write, as the writes do not grow the buffer. Doubling keeps copies
    /// rare, and the exact need wins when it is larger: 16 bytes with 14 used and 8 wanted grow to
    /// 32, while 40 wanted grow to 54.
    /// </summary>
    private void Room(int bytes)
    {
        if (Length + bytes <= buffer.Length) return;
        Array.Resize(ref buffer, Math.Max(buffer.Length * 2, Length + bytes));
    }
}
