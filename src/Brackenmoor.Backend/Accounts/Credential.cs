using System.Security.Cryptography;
using System.Text;

namespace Brackenmoor.Backend.Accounts;

/// <summary>The ways of logging in.</summary>
enum CredentialKind
{
    Device,
    UserName,
    Platform,
}

/// <summary>What opens an account. Whoever has the secret can log in, so only its digest is ever stored.</summary>
sealed record Credential(string Digest)
{
    public static Credential Of(CredentialKind kind, string secret) =>
        string.IsNullOrWhiteSpace(secret)
            ? throw new ServiceException(ServiceErrorCode.InvalidRequest, "The login is empty.")
            : new(Convert.ToHexString(SHA256.HashData(Encoding.UTF8.GetBytes($"{kind}:{secret}"))));
}
