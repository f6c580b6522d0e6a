using System.Reflection.Metadata;
using System.Reflection.PortableExecutable;
using SkiaSharp;

namespace GlossAvenue.Engine.UI;

/// <summary>The weights of the interface's typeface.</summary>
public enum FontWeight { Regular, Medium, SemiBold, Bold }

/// <summary>The interface typeface, read out of the font assembly embedded in the engine.</summary>
/// <remarks>
/// The font files sit in that assembly's one manifest resource, an index of paths, offsets and sizes followed by the data.
/// The loaded faces are immutable and thread-safe, so every runtime shares them.
/// </remarks>
public static class InterFonts
{
    private const string EmbeddedAssembly = "InterFonts.dll";
    private const string ResourceName = "!AvaloniaResources";
    private static readonly Lazy<SKTypeface[]> Faces = new(LoadFaces);

    public static SKTypeface Typeface(FontWeight weight) => Faces.Value[(int)weight];

    private static SKTypeface[] LoadFaces()
    {
        var files = ReadFiles();
        SKTypeface Face(string name) =>
            SKTypeface.FromData(SKData.CreateCopy(files.TryGetValue($"/Assets/Inter-{name}.ttf", out var data)
                ? data : throw new InvalidDataException($"The font assembly holds no Inter-{name}.ttf")))
            ?? throw new InvalidDataException($"Inter-{name}.ttf is not a font");
        return [Face("Regular"), Face("Medium"), Face("SemiBold"), Face("Bold")];
    }

    /// <summary>The files of the font assembly's resource, by path.</summary>
    internal static Dictionary<string, byte[]> ReadFiles()
    {
        using var stream = typeof(InterFonts).Assembly.GetManifestResourceStream(EmbeddedAssembly)
            ?? throw new InvalidOperationException($"The engine was built without {EmbeddedAssembly}");
        using var pe = new PEReader(stream);
        var metadata = pe.GetMetadataReader();
        foreach (var handle in metadata.ManifestResources)
        {
            var resource = metadata.GetManifestResource(handle);
            if (metadata.GetString(resource.Name) != ResourceName) continue;
            var directory = pe.PEHeaders.CorHeader!.ResourcesDirectory.RelativeVirtualAddress;
            var block = pe.GetSectionData(directory + (int)resource.Offset).GetReader();
            var length = block.ReadInt32();
            return ParseIndex(block.ReadBytes(length));
        }
        throw new InvalidDataException($"{EmbeddedAssembly} has no {ResourceName} resource");
    }

    private static Dictionary<string, byte[]> ParseIndex(byte[] resource)
    {
        using var reader = new BinaryReader(new MemoryStream(resource));
        var indexLength = reader.ReadInt32();
        var version = reader.ReadInt32();
        if (version != 2) throw new InvalidDataException($"Font resource index version {version} is not understood");
        var count = reader.ReadInt32();
        var files = new Dictionary<string, byte[]>(count);
        var dataStart = 4 + indexLength;
        for (var i = 0; i < count; i++)
        {
            var path = reader.ReadString();
            var offset = reader.ReadInt32();
            var size = reader.ReadInt32();
            files[path] = resource.AsSpan(dataStart + offset, size).ToArray();
        }
        return files;
    }
}
