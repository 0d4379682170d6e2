using System.Security.Cryptography;
using System.Text;

namespace Evermarch.Engine.Storage;

/// <summary>The random value that stands for this computer. Its own file keeps the account when the save is lost.</summary>
static class DeviceIdentity
{
    const int Digits = 32;

    public static string LoadOrCreate(string path)
    {
        if (File.Exists(path))
        {
            var stored = File.ReadAllText(path).Trim();
            if (stored.Length == Digits && stored.All(char.IsAsciiHexDigit))
                return stored;
            SafeFile.SetAside(path);
        }

        var created = RandomNumberGenerator.GetHexString(Digits, lowercase: true);
        SafeFile.Replace(path, Encoding.ASCII.GetBytes(created));
        return created;
    }
}
