using System.Security.Cryptography;
using System.Text;

namespace Twinfire.Services.Backend;

/// <summary>A guest's only credential: 256 random bits, made on first start and kept in the data folder.</summary>
public sealed class DeviceId
{
    public const string FileName = "device-id";

    private const int HexDigits = 64;

    public DeviceId(string dataFolder)
    {
        var path = Path.Combine(dataFolder, FileName);
        Value = File.Exists(path) ? File.ReadAllText(path).Trim() : "";

        if (Value.Length == 0)
        {
            Value = RandomNumberGenerator.GetHexString(HexDigits, lowercase: true);
            PrivateFile.Write(path, Encoding.ASCII.GetBytes(Value));
        }
    }

    public string Value { get; }
}
