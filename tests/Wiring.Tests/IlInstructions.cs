/*
 * Walks the IL of an assembly's method bodies and returns the field, method and type tokens it
 * resolves, which WiringFinder sorts into reads, writes and fills. The bytes come from the
 * assembly's file on disk, while the loaded module resolves the tokens. Each pass of the inner
 * loop must consume one opcode and its whole operand, or the bytes after it would be misread as
 * instructions.
 */
using System.Reflection;
using System.Reflection.Metadata;
using System.Reflection.Metadata.Ecma335;
using System.Reflection.PortableExecutable;

namespace GlossAvenue.Wiring.Tests;

/// <summary>One instruction of a compiled method that names a member or a type, resolved; whether it follows a null.</summary>
internal readonly record struct MemberUse(ILOpCode OpCode, MemberInfo Member, MethodBase Site, bool StoresNull);

/// <summary>Reads the compiled bodies of an assembly and lists every instruction that names a field, method or type.</summary>
internal static class IlInstructions
{
    public static List<MemberUse> Read(Assembly assembly)
    {
        var uses = new List<MemberUse>();
        using var pe = new PEReader(File.OpenRead(assembly.Location));
        var metadata = pe.GetMetadataReader();
        var module = assembly.ManifestModule;
        foreach (var handle in metadata.MethodDefinitions)
        {
            var definition = metadata.GetMethodDefinition(handle);
            // A zero address means the method has no IL body, as with abstract methods.
            if (definition.RelativeVirtualAddress == 0) continue;
            var site = module.ResolveMethod(MetadataTokens.GetToken(handle))
                ?? throw new InvalidOperationException($"{assembly.GetName().Name}: method token {MetadataTokens.GetToken(handle):X8} does not resolve");
            // Tokens inside generic code may mention type parameters, which resolve only against
            // the arguments of the enclosing type and method.
            var typeArgs = site.DeclaringType is { IsGenericType: true } owner ? owner.GetGenericArguments() : null;
            var methodArgs = site.IsGenericMethod ? site.GetGenericArguments() : null;
            var il = pe.GetMethodBody(definition.RelativeVirtualAddress).GetILReader();
            var previous = ILOpCode.Nop;
            while (il.RemainingBytes > 0)
            {
                var op = IlOpCodes.Read(ref il);
                // Looks back one instruction only: "x = null" on a field compiles to ldnull then
                // stfld, and WiringFinder does not count that store as a fill.
                var afterNull = previous == ILOpCode.Ldnull;
                previous = op;
                if (IlOpCodes.TakesToken(op))
                {
                    var token = il.ReadInt32();
                    // These tokens name a string or a call signature, not a member; the operand is
                    // already read, so the loop can move on.
                    if (op is ILOpCode.Ldstr or ILOpCode.Calli) continue;
                    MemberInfo? member;
                    try
                    {
                        member = module.ResolveMember(token, typeArgs, methodArgs);
                    }
                    catch (ArgumentException e)
                    {
                        throw new InvalidOperationException($"{site.DeclaringType}.{site} at {il.Offset} op {op}", e);
                    }
                    if (member is not null) uses.Add(new MemberUse(op, member, site, afterNull));
                }
                else
                {
                    IlOpCodes.Skip(ref il, op);
                }
            }
        }
        return uses;
    }
}
