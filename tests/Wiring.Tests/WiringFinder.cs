using System.Reflection;
using System.Reflection.Metadata;
using System.Runtime.CompilerServices;
using System.Text.RegularExpressions;
using GlossAvenue.Engine.Scenes;
using Tallowen.Helpers.Singletons;

namespace GlossAvenue.Wiring.Tests;

/// <summary>
/// Finds the pieces of the compiled game that are built but not connected: a component's part that is read and
/// never set, a static hook that is used and never assigned, a component class that nothing adds to an object.
/// </summary>
internal sealed class WiringFinder
{
    private const BindingFlags Declared = BindingFlags.DeclaredOnly | BindingFlags.Public | BindingFlags.NonPublic
        | BindingFlags.Instance | BindingFlags.Static;

    private readonly List<Type> types = new();
    private readonly Dictionary<MemberInfo, List<MethodBase>> reads = new();
    private readonly Dictionary<MemberInfo, List<MethodBase>> writes = new();
    private readonly HashSet<Type> added = new();
    private readonly Dictionary<MemberInfo, List<MethodBase>> fills = new();

    public WiringFinder(IEnumerable<Assembly> assemblies)
    {
        foreach (var assembly in assemblies)
        {
            types.AddRange(assembly.GetTypes().Where(t => !IsGenerated(t)));
            foreach (var use in IlInstructions.Read(assembly)) Note(use);
        }
    }

    /// <summary>Each finding as "kind Type.member", sorted, with where it is read for the message.</summary>
    public SortedDictionary<string, string> Findings()
    {
        var found = new SortedDictionary<string, string>(StringComparer.Ordinal);
        foreach (var type in types)
        {
            if (IsComponent(type)) FindUnsetParts(type, found);
            FindUnassignedHooks(type, found);
            if (IsComponent(type) && !type.IsAbstract && !type.ContainsGenericParameters && !IsAdded(type))
                found["never-added " + Name(type)] = "no AddComponent<T>, new T() or singleton lookup of it in src";
        }
        return found;
    }

    /// <summary>
    /// Whether a component's field is meant to be filled by the time the object lives: a template, a constructor or
    /// one of the component's own steps that takes no arguments (its life cycle and what that calls) writes it.
    /// Fields that only an operation with arguments, such as Show(...), fills are state, not parts.
    /// </summary>
    public bool IsSetAtBuild(FieldInfo field) => Uses(fills, field).Any(site =>
        site.DeclaringType!.Assembly == typeof(GlossAvenue.Content.GameEntry).Assembly
        || site is ConstructorInfo
        || (site.GetParameters().Length == 0 && !site.IsStatic && OwnerOf(site).IsAssignableTo(field.DeclaringType)));

    /// <summary>Where src fills the field, for a message that points at the lookup or template to look at.</summary>
    public string FilledIn(FieldInfo field) => Sites(Uses(fills, field));

    private static Type OwnerOf(MethodBase site)
    {
        var type = site.DeclaringType!;
        while (type.DeclaringType is { } outer && IsGenerated(type)) type = outer;
        return type;
    }

    private void FindUnsetParts(Type type, SortedDictionary<string, string> found)
    {
        foreach (var field in type.GetFields(Declared))
        {
            if (field.IsStatic || field.FieldType.IsValueType || field.IsLiteral) continue;
            var part = PartOf(field);
            if (part is null) continue;
            var readers = Readers(part, field);
            if (readers.Count > 0 && Writers(part, field).Count == 0)
                found["unset " + Name(type) + "." + part.Name] = "read in " + Sites(readers) + ", set nowhere in src";
        }
    }

    private void FindUnassignedHooks(Type type, SortedDictionary<string, string> found)
    {
        foreach (var field in type.GetFields(Declared))
        {
            if (!field.IsStatic || !typeof(Delegate).IsAssignableFrom(field.FieldType)) continue;
            if (type.GetEvent(field.Name, Declared) is { } hookEvent)
            {
                var raisers = Uses(reads, field).Where(m => m != hookEvent.AddMethod && m != hookEvent.RemoveMethod).ToList();
                if (raisers.Count > 0 && Uses(writes, hookEvent).Count == 0)
                    found["unheard " + Name(type) + "." + hookEvent.Name] = "raised in " + Sites(raisers) + ", nothing in src listens";
                continue;
            }
            var part = PartOf(field);
            if (part is null) continue;
            var readers = Readers(part, field);
            if (readers.Count > 0 && Writers(part, field).Count == 0)
                found["unassigned " + Name(type) + "." + part.Name] = "used in " + Sites(readers) + ", assigned nowhere in src";
        }
    }

    /// <summary>The field itself, or the auto-property it backs; null for other generated fields.</summary>
    private static MemberInfo? PartOf(FieldInfo field)
    {
        if (!IsGenerated(field)) return field;
        var name = field.Name;
        if (!name.StartsWith('<') || !name.EndsWith(">k__BackingField", StringComparison.Ordinal)) return null;
        return field.DeclaringType!.GetProperty(name[1..name.IndexOf('>')], Declared);
    }

    private List<MethodBase> Readers(MemberInfo part, FieldInfo field) => part is PropertyInfo property
        ? Uses(reads, property).Concat(Uses(reads, field).Where(m => m != property.GetMethod)).ToList()
        : Uses(reads, field);

    private List<MethodBase> Writers(MemberInfo part, FieldInfo field) => part is PropertyInfo property
        ? Uses(writes, property).Concat(Uses(writes, field).Where(m => m != property.SetMethod)).ToList()
        : Uses(writes, field);

    private static List<MethodBase> Uses(Dictionary<MemberInfo, List<MethodBase>> uses, MemberInfo member) =>
        uses.GetValueOrDefault(member) ?? [];

    private void Note(MemberUse use)
    {
        switch (use.Member)
        {
            case FieldInfo field:
                field = Definition(field);
                if (use.OpCode is ILOpCode.Ldfld or ILOpCode.Ldsfld or ILOpCode.Ldflda or ILOpCode.Ldsflda) Add(reads, field, use.Site);
                // An address handed out may be written through, as by an exchange or a ref argument.
                if (use.OpCode is ILOpCode.Stfld or ILOpCode.Stsfld or ILOpCode.Ldflda or ILOpCode.Ldsflda) Add(writes, field, use.Site);
                if (use.OpCode is ILOpCode.Stfld && !use.StoresNull) Add(fills, field, use.Site);
                break;
            case MethodBase method:
                NoteCall(method, use.Site);
                break;
            case Type type when use.OpCode == ILOpCode.Ldtoken:
                break;
        }
    }

    private void NoteCall(MethodBase method, MethodBase site)
    {
        if (method is ConstructorInfo && IsComponent(method.DeclaringType!)) added.Add(method.DeclaringType!);
        if (method is MethodInfo { IsGenericMethod: true } generic)
        {
            var parameters = generic.GetGenericMethodDefinition().GetGenericArguments();
            var arguments = generic.GetGenericArguments();
            for (var i = 0; i < arguments.Length; i++)
                if (Creates(parameters[i]) && IsComponent(arguments[i])) added.Add(arguments[i]);
        }
        if (method.DeclaringType is { IsGenericType: true, IsGenericTypeDefinition: false } owner)
        {
            if (owner.GetGenericTypeDefinition() == typeof(SingletonBehaviour<>) && method.Name == "get_Instance")
                added.Add(owner.GetGenericArguments()[0]);
            method = method.Module.ResolveMethod(method.MetadataToken)!;
        }
        if (!method.IsSpecialName || method.DeclaringType is not { } declaring) return;
        foreach (var property in declaring.GetProperties(Declared))
        {
            if (property.GetMethod == method) Add(reads, property, site);
            if (property.SetMethod == method) Add(writes, property, site);
        }
        foreach (var heard in declaring.GetEvents(Declared))
            if (heard.AddMethod == method) Add(writes, heard, site);
    }

    /// <summary>A type parameter that the method can make an instance of.</summary>
    private static bool Creates(Type parameter) =>
        (parameter.GenericParameterAttributes & GenericParameterAttributes.DefaultConstructorConstraint) != 0;

    private bool IsAdded(Type type) => added.Any(a => type.IsAssignableFrom(a));

    private static FieldInfo Definition(FieldInfo field) =>
        field.DeclaringType is { IsGenericType: true, IsGenericTypeDefinition: false }
            ? field.Module.ResolveField(field.MetadataToken)!
            : field;

    private static void Add(Dictionary<MemberInfo, List<MethodBase>> uses, MemberInfo member, MethodBase site)
    {
        if (!uses.TryGetValue(member, out var sites)) uses[member] = sites = new List<MethodBase>();
        sites.Add(site);
    }

    private static bool IsComponent(Type type) => typeof(Component).IsAssignableFrom(type);

    private static bool IsGenerated(MemberInfo member) =>
        member.Name.Contains('<') || member.IsDefined(typeof(CompilerGeneratedAttribute), false);

    private static string Sites(List<MethodBase> sites) =>
        string.Join(", ", sites.Select(Where).Distinct().Take(3)) + (sites.Select(Where).Distinct().Count() > 3 ? ", ..." : "");

    /// <summary>The source-level method a compiled body belongs to, lambdas and iterators named by their owner.</summary>
    private static string Where(MethodBase site)
    {
        var type = site.DeclaringType!;
        while (type.DeclaringType is { } outer && IsGenerated(type)) type = outer;
        var method = site.Name;
        if (method.StartsWith('<') && method.IndexOf('>') > 1) method = method[1..method.IndexOf('>')];
        else if (IsGenerated(site.DeclaringType!) && site.DeclaringType!.Name.StartsWith('<')) method = site.DeclaringType.Name[1..site.DeclaringType.Name.IndexOf('>')];
        return Name(type) + "." + method;
    }

    public static string Name(Type type)
    {
        var name = (type.IsGenericType ? type.GetGenericTypeDefinition() : type).FullName ?? type.Name;
        return Regex.Replace(name, "`[0-9]+", "").Replace('+', '.');
    }
}
