namespace Twinfire.Game.Tests.Lint;

/// <summary>The texts inside the game, which no host's catalog can change: the bots' names and the countries.</summary>
public sealed class BundledTextLint : LintPass
{
    protected override void Inspect()
    {
        File = CharacterDataController.BotNames;
        Check("bots", World.Current.Assets.Has<TextAsset>(File), $"a TextAsset named \"{File}\"");

        File = GeoDataController.CountriesAsset;
        GeoDataController.Instance.GetCountries();

        foreach (var country in GeoDataController.Instance.countries.ListCountry)
        {
            Check(country.Name, country.Code.Length == 2 && country.Code.All(char.IsAsciiLetterUpper));
        }
    }
}
