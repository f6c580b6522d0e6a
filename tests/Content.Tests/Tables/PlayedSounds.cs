using System.Reflection;
using System.Reflection.Metadata;
using System.Reflection.Metadata.Ecma335;
using System.Reflection.PortableExecutable;
using Tallowen.Sound;

namespace GlossAvenue.Content.Tests.Tables;

/// <summary>The clip names the compiled code hands straight to the sound manager, constants and literals alike.</summary>
internal static class PlayedSounds
{
    /// <summary>A name is loaded a few instructions before the call: the loop flag or a position comes between.</summary>
    private const int Reach = 4;

    public static List<(string Site, string Name)> In(Assembly assembly)
    {
        var found = new List<(string, string)>();
        using var pe = new PEReader(File.OpenRead(assembly.Location));
        var metadata = pe.GetMetadataReader();
        var module = assembly.ManifestModule;
        foreach (var handle in metadata.MethodDefinitions)
        {
            var definition = metadata.GetMethodDefinition(handle);
            if (definition.RelativeVirtualAddress == 0) continue;
            var il = pe.GetMethodBody(definition.RelativeVirtualAddress).GetILReader();
            var (text, since) = ((string?)null, Reach + 1);
            while (il.RemainingBytes > 0)
            {
                var op = IlOpCodes.Read(ref il);
                since++;
                if (op == ILOpCode.Ldstr) (text, since) = (module.ResolveString(il.ReadInt32()), 0);
                else if (op is ILOpCode.Call or ILOpCode.Callvirt)
                {
                    var token = il.ReadInt32();
                    if (text is not null && since <= Reach && NameOf(metadata, token) is "Play" or "PlayMusic" && PlaysByName(module.ResolveMethod(token)))
                        found.Add(($"{metadata.GetString(metadata.GetTypeDefinition(definition.GetDeclaringType()).Name)}.{metadata.GetString(definition.Name)}", text));
                }
                else if (IlOpCodes.TakesToken(op)) il.ReadInt32();
                else IlOpCodes.Skip(ref il, op);
            }
        }
        return found;
    }

    private static bool PlaysByName(MethodBase? method) =>
        method?.DeclaringType == typeof(SoundManager) && method.GetParameters() is [{ ParameterType: var name }, ..] && name == typeof(string);

    // Read from the metadata first, so that only the calls that may be the sound manager's are resolved.
    private static string NameOf(MetadataReader metadata, int token) => MetadataTokens.EntityHandle(token) switch
    {
        { Kind: HandleKind.MethodDefinition } d => metadata.GetString(metadata.GetMethodDefinition((MethodDefinitionHandle)d).Name),
        { Kind: HandleKind.MemberReference } r => metadata.GetString(metadata.GetMemberReference((MemberReferenceHandle)r).Name),
        _ => "",
    };
}
