using System.Security.Cryptography;
using System.Text;

namespace Twinfire.Services.Backend;

/// <summary>
/// A guest's only credential: 256 random bits, made on first start and kept in the data folder. A file that does not
/// hold one is set aside and a new one made, which the player has to be told of: it means another account.
/// </summary>
public sealed class DeviceId
{
    public const string FileName = "device-id";

    private const int HexDigits = 64;

    private readonly string path;
    private readonly Lazy<string> value;

    public DeviceId(string dataFolder)
    {
        path = Path.Combine(dataFolder, FileName);

        if (Kept() is { } kept && !IsWellFormed(kept))
        {
            SetAsideAs = Path.GetFileName(PrivateFiles.SetAside(path));
            Log.Warning($"The device id was damaged and has been kept as {SetAsideAs}; this is a new player.");
        }

        value = new(KeptOrMade);
    }

    /// <summary>A new player's is made when it is first asked for, at the sign-in, not for the first screen.</summary>
    public string Value => value.Value;

    /// <summary>The name that a damaged file was kept under; null if the file was sound or missing.</summary>
    public string? SetAsideAs { get; }

    private string KeptOrMade()
    {
        if (Kept() is { } kept && IsWellFormed(kept))
        {
            return kept;
        }

        var made = RandomNumberGenerator.GetHexString(HexDigits, lowercase: true);
        PrivateFiles.Write(path, Encoding.ASCII.GetBytes(made), flushToDisk: true);

        return made;
    }

    private string? Kept() => File.Exists(path) ? File.ReadAllText(path).Trim() : null;

    private static bool IsWellFormed(string value) => value.Length == HexDigits && value.All(char.IsAsciiHexDigit);
}
