using GlossAvenue.Engine;
using Newtonsoft.Json;

namespace Tallowen.Helpers.Reactive;

/// <summary>Writes an observable value as its bare inner value and reads it back into the existing object, silently.</summary>
public sealed class ReactiveConverter : JsonConverter
{
    private static readonly Type[] Readable = [typeof(float), typeof(int), typeof(double), typeof(string), typeof(bool)];

    public override bool CanConvert(Type objectType) =>
        ReactiveUtility.GetReactiveValueType(objectType) is { } valueType && !valueType.IsAssignableFrom(objectType);

    public override void WriteJson(JsonWriter writer, object? value, JsonSerializer serializer)
    {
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
