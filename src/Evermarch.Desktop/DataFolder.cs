namespace Evermarch.Desktop;

/// <summary>The folder that holds a player's save, and that only one game may use at a time.</summary>
static class DataFolder
{
    public static string Default => Path.Combine(
        Environment.GetFolderPath(Environment.SpecialFolder.LocalApplicationData, Environment.SpecialFolderOption.DoNotVerify),
        "Evermarch");

    /// <summary>Makes the folder and holds it until the result is disposed or the process ends.</summary>
    public static IDisposable Claim(string folder)
    {
        try
        {
            Directory.CreateDirectory(folder);
            File.Create(Path.Combine(folder, Path.GetRandomFileName()), bufferSize: 0, FileOptions.DeleteOnClose).Dispose();
            return lockFolder(folder);
        }
        catch (Exception failure) when (failure is IOException or UnauthorizedAccessException or ArgumentException)
        {
            throw new LaunchException($"The data folder '{folder}' cannot be written: {failure.Message}");
        }
    }

    static FileStream lockFolder(string folder)
    {
        try
        {
            return new FileStream(Path.Combine(folder, "lock"), FileMode.OpenOrCreate, FileAccess.ReadWrite, FileShare.None);
        }
        catch (IOException)
        {
            throw new LaunchException($"Evermarch is already running on the data folder '{folder}'.");
        }
    }
}
