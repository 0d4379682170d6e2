/*
 * Checks that ServerKey.LoadOrCreate writes a key file at first use and reads the same key from it
 * afterwards. The test framework makes a new instance for each test, so each has its own temporary
 * folder, which Dispose removes.
 */
using System.Security.Cryptography;
using Evermarch.Rules.Wire;

namespace Evermarch.Rules.Tests.Wire;

public sealed class ServerKeyTests : IDisposable
{
    readonly DirectoryInfo folder = Directory.CreateTempSubdirectory("evermarch-key-");

    string path => Path.Combine(folder.FullName, "key.pem");

    public void Dispose() => folder.Delete(recursive: true);

    [Fact]
    public void The_key_is_made_once_for_its_owner_alone()
    {
        using var first = ServerKey.LoadOrCreate(path);
        using var second = ServerKey.LoadOrCreate(path);

        Assert.True(PinnedTls.IsWellFormedKey(first.PublicKeyHex));
        Assert.Equal(first.PublicKeyHex, second.PublicKeyHex);
        if (!OperatingSystem.IsWindows())
            Assert.Equal(UnixFileMode.UserRead | UnixFileMode.UserWrite, File.GetUnixFileMode(path));
    }

    [Fact]
    public void A_damaged_key_file_is_reported_and_left_alone()
    {
        File.WriteAllText(path, "not a key");

        Assert.Throws<CryptographicException>(() => ServerKey.LoadOrCreate(path));
        // A damaged file must keep its content, as a new key would have another public half.
        Assert.Equal("not a key", File.ReadAllText(path));
    }
}
