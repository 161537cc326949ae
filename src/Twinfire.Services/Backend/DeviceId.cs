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

    public DeviceId(string dataFolder)
    {
        var path = Path.Combine(dataFolder, FileName);
        var kept = File.Exists(path) ? File.ReadAllText(path).Trim() : null;

        if (kept is not null && IsWellFormed(kept))
        {
            Value = kept;
            return;
        }

        if (kept is not null)
        {
            SetAsideAs = Path.GetFileName(PrivateFiles.SetAside(path));
            Log.Warning($"The device id was damaged and has been kept as {SetAsideAs}; this is a new player.");
        }

        Value = RandomNumberGenerator.GetHexString(HexDigits, lowercase: true);
        PrivateFiles.Write(path, Encoding.ASCII.GetBytes(Value), flushToDisk: true);
    }

    public string Value { get; }

    /// <summary>The name that a damaged file was kept under; null if the file was sound or missing.</summary>
    public string? SetAsideAs { get; }

    private static bool IsWellFormed(string value) => value.Length == HexDigits && value.All(char.IsAsciiHexDigit);
}
