/*
 * Asks the backend where the player is and leaves the answer in geoData. A successful answer
 * replaces the whole object, while a failed request changes only the country code, taken from the
 * device's locale or else from its language. Both ways end in Finish, which fills a code that is
 * still empty from the list of countries and then runs the callback.
 */
namespace Twinfire.Game.Frame;

/// <summary>Finds the player's country: from the server, else from the device, else by lot.</summary>
public sealed class GeoDataController : Singleton<GeoDataController>
{
    public const string CountriesAsset = "Countries";

    public GeoData geoData = new();
    public Countries countries = new();

    /// <summary>Always completes, and always leaves a country code.</summary>
    public void GetGeoData(Action? onComplete = null)
    {
        GetCountries();
        Log.Info("GetGeoData");

        World.Inbox.Await(
            World.Services.Get<BackendClient>().GetGeo(),
            answer =>
            {
                geoData = new GeoData
                {
                    country = answer.Country,
                    countryCode = answer.CountryCode,
                    city = answer.City,
                    timezone = answer.Timezone,
                    lat = answer.Lat,
                    lon = answer.Lon,
                };
                Finish();
            },
            _ =>
            {
                Log.Info("Ooops, something went wrong...Try get GEO Data by System...");
                // The region goes first because it is the more exact: a locale of "en-GB" gives
                // GB, where the language code EN alone gives US. The other fields keep what they
                // held before the request.
                geoData.countryCode = DeviceRegion() ?? LanguagesCountry();
                Finish();
            });

        void Finish()
        {
            // Checked on both ways, since the server may answer without a country code as well.
            if (string.IsNullOrEmpty(geoData.countryCode))
            {
                geoData.countryCode = RandomCountryCode();
            }

            onComplete?.Invoke();
        }
    }

    /// <summary>
    /// Reads the asset anew on each call and replaces the list. Text that is not valid JSON throws.
    /// </summary>
    public void GetCountries() =>
        countries = Extension.DeserializeObject<Countries>(World.Assets.Require<TextAsset>(CountriesAsset).Text);

    public string RandomCountryCode()
    {
        // A caller may come here before GetGeoData has loaded the list, so it is loaded on demand.
        if (countries.ListCountry.Count == 0)
        {
            GetCountries();
        }

        return Chance.Pick(countries.ListCountry).Code;
    }

    /// <summary>Many a language's own code would name no country, or the wrong one.</summary>
    private static string LanguagesCountry() => LanguageHelper.Get2LetterISOCodeFromSystemLanguage() switch
    {
        "AF" => "ZA",
        "AR" => "EG",
        "CA" or "EU" => "ES",
        "CS" => "CZ",
        "DA" => "DK",
        "EL" => "GR",
        "EN" => "US",
        "ET" => "EE",
        "IN" => "ID",
        "IW" => "IL",
        "JA" => "JP",
        "KO" => "KR",
        "SH" => "RS",
        "SL" => "SI",
        "SV" => "SE",
        "UK" => "UA",
        "VI" => "VN",
        "ZH" => "CN",
        var shared => shared,
    };

    /// <summary>
    /// Skips the language and takes the first subtag of two letters: "zh-Hant-TW" gives TW, as HANT
    /// is too long. "en" and "es-419" give null, which leaves the choice to the language.
    /// </summary>
    private string? DeviceRegion() => World.Device.Locale.ToUpperInvariant().Split('-')
        .Skip(1)
        .FirstOrDefault(subtag => subtag.Length == 2 && subtag.All(char.IsAsciiLetter));

    public sealed class GeoData
    {
        public string country = "";
        public string countryCode = "";
        public string city = "";
        public string timezone = "";
        public string lat = "";
        public string lon = "";
    }

    public sealed class Countries
    {
        public List<CountryData> ListCountry = [];
    }

    public sealed class CountryData
    {
        public string Name = "";
        public string Code = "";
    }
}
