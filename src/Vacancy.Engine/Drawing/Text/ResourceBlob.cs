namespace Vacancy.Engine.Drawing.Text;

/// <summary>
/// Reads the font library's resource blob: an index (length, version, count, then path, offset and
/// size for each entry) followed by the files' bytes.
/// </summary>
static class ResourceBlob
{
    public static Dictionary<string, byte[]> Read(byte[] blob)
    {
        using var r = new BinaryReader(new MemoryStream(blob));
        var indexLength = r.ReadInt32();
        var dataStart = 4 + indexLength;
        r.ReadInt32(); // index version
        var count = r.ReadInt32();
        var files = new Dictionary<string, byte[]>();
        for (var i = 0; i < count; i++)
        {
            var path = r.ReadString();
            var offset = r.ReadInt32();
            var size = r.ReadInt32();
            if (offset < 0 || size < 0 || dataStart + (long)offset + size > blob.Length)
                throw new InvalidDataException($"font resource {path} lies outside its blob");
            files[Path.GetFileName(path)] = blob.AsSpan(dataStart + offset, size).ToArray();
        }
        return files;
    }
}
