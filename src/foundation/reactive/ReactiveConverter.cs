using System.Collections.Concurrent;
using GlossAvenue.Engine;
using Newtonsoft.Json;

namespace Tallowen.Helpers.Reactive;

/// <summary>Writes an observable value as its bare inner value and reads it back into the existing object, silently.</summary>
public sealed class ReactiveConverter : JsonConverter
{
    private static readonly Type[] Readable = [typeof(float), typeof(int), typeof(double), typeof(string), typeof(bool)];

    // The serializer asks about every value it writes; looking up the interfaces each time would allocate per value.
    private static readonly ConcurrentDictionary<Type, bool> Convertible = new();
    private static readonly Func<Type, bool> Decide = type =>
        ReactiveUtility.GetReactiveValueType(type) is { } valueType && !valueType.IsAssignableFrom(type);

    public override bool CanConvert(Type objectType) => Convertible.GetOrAdd(objectType, Decide);

    public override void WriteJson(JsonWriter writer, object? value, JsonSerializer serializer)
    {
        // The common kinds go straight to the writer: a nested serializer pass and a boxed copy for each would
        // make every save allocate in proportion to the saved fields.
        switch (value)
        {
            case IReadOnlyReactive<int> whole: writer.WriteValue(whole.Value); return;
            case IReadOnlyReactive<float> part: writer.WriteValue(part.Value); return;
            case IReadOnlyReactive<double> exact: writer.WriteValue(exact.Value); return;
            case IReadOnlyReactive<long> big: writer.WriteValue(big.Value); return;
            case IReadOnlyReactive<bool> flag: writer.WriteValue(flag.Value); return;
            case IReadOnlyReactive<string> text: writer.WriteValue(text.Value); return;
        }
        if (value is IReadOnlyReactive reactive && !ReferenceEquals(reactive.Value, value))
        {
            serializer.Serialize(writer, reactive.Value, ReactiveUtility.GetReactiveValueType(value.GetType()));
            return;
        }
        if (value is not null) Log.Error($"Data loss: {value}");
        writer.WriteNull();
    }

    public override object? ReadJson(JsonReader reader, Type objectType, object? existingValue, JsonSerializer serializer)
    {
        IReadWriteReactive target;
        Type? valueType;
        if (existingValue is IReadWriteReactive existing)
        {
            target = existing;
            valueType = ReactiveUtility.GetReactiveValueType(objectType);
        }
        else if (objectType.IsGenericType && objectType.GetGenericTypeDefinition() == typeof(ReactiveValue<>)
            && Array.IndexOf(Readable, objectType.GetGenericArguments()[0]) >= 0)
        {
            valueType = objectType.GetGenericArguments()[0];
            target = (IReadWriteReactive)Activator.CreateInstance(objectType)!;
        }
        else
        {
            var plain = serializer.Deserialize(reader);
            Log.Error($"Reading '{plain}' as '{objectType}' into '{existingValue}' is not implemented");
            return null;
        }
        target.Value = serializer.Deserialize(reader, valueType!);
        return target;
    }
}
