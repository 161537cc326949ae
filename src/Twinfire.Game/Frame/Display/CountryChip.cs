namespace Twinfire.Game.Frame;

/// <summary>A country as its two letters, on a colour that is always the same for the same letters.</summary>
public sealed class CountryChip : Component
{
    private static readonly Color[] Colors =
        [0x3f9bff, 0xff5560, 0x52d04f, 0x8b62f5, 0xff9433, 0x22c1c9, 0xf062b5, 0xd9a514];

    public Image face = null!;
    public Text letters = null!;

    /// <summary>Codes come from other players, so anything but two letters shows as unknown.</summary>
    public void Set(string? countryCode)
    {
        var isKnown = countryCode is { Length: 2 } && countryCode.All(char.IsAsciiLetter);

        letters.Value = isKnown ? countryCode!.ToUpperInvariant() : "??";
        face.Color = isKnown ? Colors[(letters.Value[0] * 5 + letters.Value[1]) % Colors.Length] : 0x9a9bb8;
    }
}
