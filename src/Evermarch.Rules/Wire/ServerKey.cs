using System.Net.Security;
using System.Security.Cryptography;
using System.Security.Cryptography.X509Certificates;

namespace Evermarch.Rules.Wire;

/// <summary>A server's P-256 key. Clients know the server by <see cref="PublicKeyHex"/> and by nothing else.</summary>
public sealed class ServerKey : IDisposable
{
    readonly X509Certificate2 certificate;

    ServerKey(ECDsa key)
    {
        PublicKeyHex = PinnedTls.PinOf(key) ?? throw new CryptographicException("The server's key is not a P-256 key.");
        certificate = selfSigned(key);
        Certificate = SslStreamCertificateContext.Create(certificate, additionalCertificates: null, offline: true);
    }

    /// <summary>The X coordinate of the public key, as 64 hexadecimal digits.</summary>
    public string PublicKeyHex { get; }

    internal SslStreamCertificateContext Certificate { get; }

    /// <summary>A fresh key that is kept nowhere.</summary>
    public static ServerKey Create()
    {
        using var key = ECDsa.Create(ECCurve.NamedCurves.nistP256);
        return new ServerKey(key);
    }

    /// <summary>The key in an owner-only file, made on the first run. A damaged file throws and is left as it is.</summary>
    public static ServerKey LoadOrCreate(string path)
    {
        using var key = ECDsa.Create(ECCurve.NamedCurves.nistP256);
        if (File.Exists(path))
            import(key, path);
        else
            save(key, path);
        return new ServerKey(key);
    }

    public void Dispose() => certificate.Dispose();

    static void import(ECDsa key, string path)
    {
        try
        {
            key.ImportFromPem(File.ReadAllText(path));
        }
        catch (ArgumentException e)
        {
            throw new CryptographicException($"{path} holds no key.", e);
        }
    }

    static void save(ECDsa key, string path)
    {
        var options = new FileStreamOptions { Mode = FileMode.CreateNew, Access = FileAccess.Write };
        if (!OperatingSystem.IsWindows())
            options.UnixCreateMode = UnixFileMode.UserRead | UnixFileMode.UserWrite;

        var unfinished = path + ".new";
        File.Delete(unfinished);
        using (var file = new FileStream(unfinished, options))
        {
            file.Write(PemEncoding.WriteUtf8("PRIVATE KEY"u8, key.ExportPkcs8PrivateKey()));
            file.Flush(flushToDisk: true);
        }
        File.Move(unfinished, path);
    }

    // The certificate only carries the key through the handshake: its name and dates are never looked at.
    static X509Certificate2 selfSigned(ECDsa key)
    {
        var request = new CertificateRequest("CN=" + PinnedTls.HostName, key, HashAlgorithmName.SHA256);
        using var ephemeral = request.CreateSelfSigned(DateTimeOffset.UnixEpoch, DateTimeOffset.UnixEpoch.AddYears(200));

        // Windows will not serve TLS with a key that has not been through an import.
        return X509CertificateLoader.LoadPkcs12(ephemeral.Export(X509ContentType.Pkcs12), password: null);
    }
}
