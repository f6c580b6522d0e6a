using System.Reflection.Metadata;

namespace GlossAvenue.Testing;

/// <summary>Steps through a compiled method body one instruction at a time, for the checks that read compiled code.</summary>
public static class IlOpCodes
{
    public static ILOpCode Read(ref BlobReader il)
    {
        var first = il.ReadByte();
        return first == 0xFE ? (ILOpCode)(0xFE00 | il.ReadByte()) : (ILOpCode)first;
    }

    /// <summary>Whether the instruction's operand is a metadata token (a member, a type, a signature or a string).</summary>
    public static bool TakesToken(ILOpCode op) => op is ILOpCode.Call or ILOpCode.Callvirt or ILOpCode.Calli or ILOpCode.Newobj
        or ILOpCode.Jmp or ILOpCode.Ldfld or ILOpCode.Ldflda or ILOpCode.Stfld or ILOpCode.Ldsfld or ILOpCode.Ldsflda
        or ILOpCode.Stsfld or ILOpCode.Ldtoken or ILOpCode.Ldstr or ILOpCode.Box or ILOpCode.Unbox or ILOpCode.Unbox_any
        or ILOpCode.Castclass or ILOpCode.Isinst or ILOpCode.Newarr or ILOpCode.Ldelema or ILOpCode.Ldelem
        or ILOpCode.Stelem or ILOpCode.Ldobj or ILOpCode.Stobj or ILOpCode.Cpobj or ILOpCode.Initobj or ILOpCode.Mkrefany
        or ILOpCode.Refanyval or ILOpCode.Sizeof or ILOpCode.Constrained or ILOpCode.Ldftn or ILOpCode.Ldvirtftn;

    /// <summary>Moves past the operand of an instruction that takes no token.</summary>
    public static void Skip(ref BlobReader il, ILOpCode op)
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
