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
            if (definition.RelativeVirtualAddress == 0) continue;
            var site = module.ResolveMethod(MetadataTokens.GetToken(handle))
                ?? throw new InvalidOperationException($"{assembly.GetName().Name}: method token {MetadataTokens.GetToken(handle):X8} does not resolve");
            var typeArgs = site.DeclaringType is { IsGenericType: true } owner ? owner.GetGenericArguments() : null;
            var methodArgs = site.IsGenericMethod ? site.GetGenericArguments() : null;
            var il = pe.GetMethodBody(definition.RelativeVirtualAddress).GetILReader();
            var previous = ILOpCode.Nop;
            while (il.RemainingBytes > 0)
            {
                var op = ReadOpCode(ref il);
                var afterNull = previous == ILOpCode.Ldnull;
                previous = op;
                if (TakesToken(op))
                {
                    var token = il.ReadInt32();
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
                    Skip(ref il, op);
                }
            }
        }
        return uses;
    }

    private static ILOpCode ReadOpCode(ref BlobReader il)
    {
        var first = il.ReadByte();
        return first == 0xFE ? (ILOpCode)(0xFE00 | il.ReadByte()) : (ILOpCode)first;
    }

    private static bool TakesToken(ILOpCode op) => op is ILOpCode.Call or ILOpCode.Callvirt or ILOpCode.Calli or ILOpCode.Newobj
        or ILOpCode.Jmp or ILOpCode.Ldfld or ILOpCode.Ldflda or ILOpCode.Stfld or ILOpCode.Ldsfld or ILOpCode.Ldsflda
        or ILOpCode.Stsfld or ILOpCode.Ldtoken or ILOpCode.Ldstr or ILOpCode.Box or ILOpCode.Unbox or ILOpCode.Unbox_any
        or ILOpCode.Castclass or ILOpCode.Isinst or ILOpCode.Newarr or ILOpCode.Ldelema or ILOpCode.Ldelem
        or ILOpCode.Stelem or ILOpCode.Ldobj or ILOpCode.Stobj or ILOpCode.Cpobj or ILOpCode.Initobj or ILOpCode.Mkrefany
        or ILOpCode.Refanyval or ILOpCode.Sizeof or ILOpCode.Constrained or ILOpCode.Ldftn or ILOpCode.Ldvirtftn;

    private static void Skip(ref BlobReader il, ILOpCode op)
    {
        if (op == ILOpCode.Switch)
        {
            var targets = il.ReadInt32();
            il.Offset += 4 * targets;
            return;
        }
        il.Offset += op.IsBranch() ? op.GetBranchOperandSize() : op switch
        {
            ILOpCode.Ldarg_s or ILOpCode.Ldarga_s or ILOpCode.Starg_s or ILOpCode.Ldloc_s or ILOpCode.Ldloca_s
                or ILOpCode.Stloc_s or ILOpCode.Ldc_i4_s or ILOpCode.Unaligned => 1,
            ILOpCode.Ldarg or ILOpCode.Ldarga or ILOpCode.Starg or ILOpCode.Ldloc or ILOpCode.Ldloca or ILOpCode.Stloc => 2,
            ILOpCode.Ldc_i4 or ILOpCode.Ldc_r4 => 4,
            ILOpCode.Ldc_i8 or ILOpCode.Ldc_r8 => 8,
            _ => 0,
        };
    }
}
