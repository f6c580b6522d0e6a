using System.Reflection;
using Newtonsoft.Json;
using Newtonsoft.Json.Serialization;

namespace Tallowen.Persistence;

/// <summary>The slot members whose type says they always hold a value refuse a null in a file.</summary>
/// <remarks>
/// The storage never writes a null member, so a null where the slot cannot do without a value is damage: taking it
/// would put the member's defaults in place of a good backup (a wallet back to its start balances).
/// </remarks>
internal sealed class SlotContractResolver : DefaultContractResolver
{
    protected override JsonProperty CreateProperty(MemberInfo member, MemberSerialization memberSerialization)
    {
        var property = base.CreateProperty(member, memberSerialization);
        if (property.Required == Required.Default && typeof(Slot).IsAssignableFrom(member.DeclaringType) && NeverNull(member))
            property.Required = Required.DisallowNull;
        return property;
    }

    private static bool NeverNull(MemberInfo member)
    {
        var context = new NullabilityInfoContext();
        var info = member switch
        {
            FieldInfo field when !field.FieldType.IsValueType => context.Create(field),
            PropertyInfo property when !property.PropertyType.IsValueType => context.Create(property),
            _ => null,
        };
        return info?.WriteState == NullabilityState.NotNull;
    }
}
