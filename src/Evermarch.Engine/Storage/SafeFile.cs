namespace Evermarch.Engine.Storage;

/// <summary>File handling that a crash cannot turn into a loss.</summary>
static class SafeFile
{
    /// <summary>Leaves either the old file or the new one, whole, and readable by its owner only.</summary>
    public static void Replace(string path, byte[] contents) => Replace(path, stream => stream.Write(contents));

    /// <summary>Leaves either the old file or the new one, whole, and readable by its owner only.</summary>
    public static void Replace(string path, Action<Stream> write)
    {
        var options = new FileStreamOptions { Mode = FileMode.Create, Access = FileAccess.Write };
        if (!OperatingSystem.IsWindows())
            options.UnixCreateMode = UnixFileMode.UserRead | UnixFileMode.UserWrite;

        var draft = path + ".new";
        using (var stream = new FileStream(draft, options))
        {
            write(stream);
            stream.Flush(flushToDisk: true);
        }
        File.Move(draft, path, overwrite: true);
    }

    /// <summary>Keeps an unreadable file under a name that is not taken, and says so.</summary>
    public static void SetAside(string path)
    {
        var kept = Enumerable.Range(1, int.MaxValue).Select(n => $"{path}.unreadable-{n}").First(name => !File.Exists(name));
        File.Move(path, kept);
        Log.Warning($"{path} could not be read and has been kept as {kept}");
    }
}
