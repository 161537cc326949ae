using System.Security.Cryptography;
using System.Text;

namespace Twinfire.Server.Accounts;

/// <summary>
/// Random ids and secrets. A secret is stored only as its hash, which 256 random bits need no salt for.
/// </summary>
public static class Secrets
{
    private const int IdDigits = 16;
    private const int SecretDigits = 64;

    public static string NewId() => RandomNumberGenerator.GetHexString(IdDigits);

    public static string NewSecret() => RandomNumberGenerator.GetHexString(SecretDigits, lowercase: true);

    public static string Hash(string secret) => Hash(Encoding.UTF8.GetBytes(secret));

    public static string Hash(ReadOnlySpan<byte> bytes) => Convert.ToHexStringLower(SHA256.HashData(bytes));
}
