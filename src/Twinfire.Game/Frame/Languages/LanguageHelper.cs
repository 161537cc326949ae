namespace Twinfire.Game.Frame;

public static class LanguageHelper
{
    private static readonly HashSet<string> Known =
    [
        "AF", "AR", "EU", "BY", "BG", "CA", "ZH", "CS", "DA", "NL", "ET", "FO", "FI", "FR", "DE", "EL", "IW", "HU",
        "IS", "IN", "IT", "JA", "KO", "LV", "LT", "NO", "PL", "PT", "RO", "RU", "SH", "SK", "SL", "ES", "SV", "TH",
        "TR", "UK", "VI",
    ];

    /// <summary>
    /// The device's language as two capitals, "EN" when it is not a known one. A few are older codes than today's.
    /// </summary>
    public static string Get2LetterISOCodeFromSystemLanguage()
    {
        var code = World.Current.Device.Locale.ToUpperInvariant().Split('-') switch
        {
            ["BE", ..] => "BY",
            ["HE", ..] => "IW",
            ["ID", ..] => "IN",
            ["NB" or "NN", ..] => "NO",
            ["SR" or "HR" or "BS", ..] => "SH",

            // Simplified and Traditional Chinese are languages apart from plain Chinese.
            ["ZH", _, ..] => "EN",
            var subtags => subtags[0],
        };

        return Known.Contains(code) ? code : "EN";
    }
}
