using System.Net.Security;
using System.Security.Authentication;
using System.Security.Cryptography;
using System.Security.Cryptography.X509Certificates;

namespace Evermarch.Rules.Wire;

/// <summary>Both ends of the TLS handshake. The client trusts one public key and no certificate authority.</summary>
public static class PinnedTls
{
    public const int DefaultPort = 8012;

    internal const string HostName = "evermarch";

    const int PinDigits = 64;

    public static bool IsWellFormedKey(string publicKeyHex) =>
        publicKeyHex.Length == PinDigits && publicKeyHex.All(char.IsAsciiHexDigit);

    /// <summary>The server's side. The result owns <paramref name="transport"/>; a failed handshake closes it.</summary>
    public static Task<SslStream> AcceptAsync(Stream transport, ServerKey key, CancellationToken cancel)
    {
        var options = new SslServerAuthenticationOptions { ServerCertificateContext = key.Certificate, AllowTlsResume = false };
        return handshakeAsync(transport, tls => tls.AuthenticateAsServerAsync(options, cancel));
    }

    /// <summary>The client's side. The result owns <paramref name="transport"/>; a failed handshake closes it.</summary>
    /// <exception cref="AuthenticationException">The server does not hold the key.</exception>
    public static Task<SslStream> ConnectAsync(Stream transport, string publicKeyHex, CancellationToken cancel)
    {
        var options = new SslClientAuthenticationOptions
        {
            TargetHost = HostName,
            AllowTlsResume = false,
            CertificateChainPolicy = new X509ChainPolicy
            {
                TrustMode = X509ChainTrustMode.CustomRootTrust,
                RevocationMode = X509RevocationMode.NoCheck,
                DisableCertificateDownloads = true,
            },
            RemoteCertificateValidationCallback = (_, certificate, _, _) => carriesKey(certificate, publicKeyHex),
        };
        return handshakeAsync(transport, tls => tls.AuthenticateAsClientAsync(options, cancel));
    }

    internal static string? PinOf(ECDsa key)
    {
        var parameters = key.ExportParameters(includePrivateParameters: false);
        var isP256 = parameters.Curve.IsNamed && parameters.Curve.Oid.Value == ECCurve.NamedCurves.nistP256.Oid.Value;
        return isP256 ? Convert.ToHexStringLower(parameters.Q.X!) : null;
    }

    // The handshake itself proves that the server holds the private half of its certificate's key.
    static bool carriesKey(X509Certificate? certificate, string publicKeyHex)
    {
        using var key = (certificate as X509Certificate2)?.GetECDsaPublicKey();
        return key is not null && publicKeyHex.Equals(PinOf(key), StringComparison.OrdinalIgnoreCase);
    }

    static async Task<SslStream> handshakeAsync(Stream transport, Func<SslStream, Task> authenticate)
    {
        var tls = new SslStream(transport);
        try
        {
            await authenticate(tls).ConfigureAwait(false);
            return tls;
        }
        catch
        {
            await tls.DisposeAsync().ConfigureAwait(false);
            throw;
        }
    }
}
