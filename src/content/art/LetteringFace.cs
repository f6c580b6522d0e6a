using System.Reflection;
using System.Reflection.Metadata;
using System.Reflection.PortableExecutable;
using System.Text;
using SkiaSharp;

namespace GlossAvenue.Content.Art;

/// <summary>Reads the lettering typeface out of the font bundle embedded in this assembly.</summary>
/// <remarks>
/// The bundle is a resource-only assembly holding one resource: an index of (path, offset, size) entries
/// followed by the files. It is read as data and never loaded as code.
/// </remarks>
public static class LetteringFace
{
    private const string Bundle = "Lettering/Inter.bundle";
    private const string BundleResource = "!AvaloniaResources";

    /// <summary>The named font file from the bundle, such as "Inter-Black.ttf", or null when it is missing.</summary>
    public static SKTypeface? Load(string file)
    {
        using var stream = typeof(LetteringFace).Assembly.GetManifestResourceStream(Bundle);
        if (stream is null) return null;
        using var pe = new PEReader(stream);
        var metadata = pe.GetMetadataReader();
        foreach (var handle in metadata.ManifestResources)
        {
            var resource = metadata.GetManifestResource(handle);
            if (metadata.GetString(resource.Name) != BundleResource) continue;
            var directory = pe.PEHeaders.CorHeader!.ResourcesDirectory;
            var block = pe.GetSectionData(directory.RelativeVirtualAddress + (int)resource.Offset);
            var reader = block.GetReader();
            var length = reader.ReadInt32();
            var bytes = reader.ReadBytes(length);
            return Find(bytes, file);
        }
        return null;
    }

    private static SKTypeface? Find(byte[] bundle, string file)
    {
        using var reader = new BinaryReader(new MemoryStream(bundle), Encoding.UTF8);
        var indexLength = reader.ReadInt32();
        var dataStart = 4 + indexLength;
        reader.ReadInt32();
        var count = reader.ReadInt32();
        for (var i = 0; i < count; i++)
        {
            var path = reader.ReadString();
            var offset = reader.ReadInt32();
            var size = reader.ReadInt32();
            if (!path.EndsWith("/" + file, StringComparison.Ordinal)) continue;
            using var data = SKData.CreateCopy(bundle.AsSpan(dataStart + offset, size));
            return SKTypeface.FromData(data);
        }
        return null;
    }
}
