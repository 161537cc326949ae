namespace Twinfire.Engine;

public static class AtomicFile
{
    /// <summary>Replaces a file whole or not at all, even if the process dies halfway.</summary>
    public static void Write(string path, ReadOnlySpan<byte> content)
    {
        var draft = path + ".tmp";

        Directory.CreateDirectory(Path.GetDirectoryName(Path.GetFullPath(path))!);
        File.WriteAllBytes(draft, content);
        File.Move(draft, path, overwrite: true);
    }
}
