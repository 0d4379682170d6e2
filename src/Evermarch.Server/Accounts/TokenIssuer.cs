/*
 * Makes sign-in tokens of the form expiry.signature, where the signature is an HMAC-SHA256 over
 * the expiry and the e-mail address, so no list of issued tokens is kept.
 */
using System.Security.Cryptography;
using System.Text;

namespace Evermarch.Server;

/// <summary>Signs and checks the tokens of the account sign-in. Its secret lives and dies with the process.</summary>
sealed class TokenIssuer(TimeProvider time)
{
    static readonly TimeSpan Lifetime = TimeSpan.FromMinutes(10);

    readonly byte[] secret = RandomNumberGenerator.GetBytes(HMACSHA256.HashSizeInBytes);

    public string Issue(string email) => sign(email, (time.GetUtcNow() + Lifetime).UtcTicks);

    /// <summary>
    /// Signs again with the expiry that the token claims, so a changed expiry or another address
    /// gives a different text.
    /// </summary>
    public bool Verifies(string token, string email) =>
        long.TryParse(token.Split('.')[0], out var expiry)
        && expiry > time.GetUtcNow().UtcTicks
        && CryptographicOperations.FixedTimeEquals(Encoding.UTF8.GetBytes(token), Encoding.UTF8.GetBytes(sign(email, expiry)));

    string sign(string email, long expiry) =>
        $"{expiry}.{Convert.ToHexStringLower(HMACSHA256.HashData(secret, Encoding.UTF8.GetBytes($"{expiry}.{email}")))}";
}
