/*
 * Opens a library embedded in this assembly without loading it, takes its one resource as an
 * archive, and walks the archive's index until a path ends with the wanted name. The first match
 * wins, and a name that nothing matches throws.
 */
using System.Reflection.Metadata;
using System.Reflection.PortableExecutable;

namespace Bowstead.Platform.Text;

/// <summary>Takes font files out of the package that ships them, which is a library with one archive as its resource.</summary>
internal static class FontPackage
{
    private const string EmbeddedName = "fonts";

    public static byte[] Read(string fileName)
    {
        using var library = new PEReader(typeof(FontPackage).Assembly.GetManifestResourceStream(EmbeddedName)!);
        using var archive = new BinaryReader(new MemoryStream(OnlyResourceOf(library)));
        // The first number counts the header bytes after itself, and entry offsets count from the
        // header's end: with 100 there, an offset of 20 means byte 124.
        var dataStart = archive.ReadInt32() + sizeof(int);
        archive.ReadInt32(); // the version
        for (var left = archive.ReadInt32(); left > 0; left--)
        {
            var (path, offset, size) = (archive.ReadString(), archive.ReadInt32(), archive.ReadInt32());
            if (!path.EndsWith(fileName, StringComparison.Ordinal)) continue;
            archive.BaseStream.Position = dataStart + offset;
            return archive.ReadBytes(size);
        }
        throw new FileNotFoundException($"The font package has no {fileName}.");
    }

    private static byte[] OnlyResourceOf(PEReader library)
    {
        var metadata = library.GetMetadataReader();
        var resource = metadata.GetManifestResource(metadata.ManifestResources.Single());
        var section = library.PEHeaders.CorHeader!.ResourcesDirectory.RelativeVirtualAddress;
        // A resource is stored as a four-byte length and then its bytes, so the length must be
        // read first.
        var reader = library.GetSectionData(section + (int)resource.Offset).GetReader();
        return reader.ReadBytes(reader.ReadInt32());
    }
}
