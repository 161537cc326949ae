/*
 * Checks that BotLint reports a bad bot setting with the place where it stands. Each case takes
 * the shipped character catalog, spoils one value, writes it back to JSON and runs the lint over
 * it together with the other shipped catalogs. A finding passes if it contains the expected
 * fragment, so other findings may appear beside it.
 */
using System.Text.Json;
using AIBaseData = Twinfire.Catalogs.CharacterCatalog.AIBaseData;

namespace Twinfire.Game.Tests.Lint;

public sealed class BotLintTests
{
    /// <summary>
    /// Finding is a part of the message, including the row index where there is one. With row 1
    /// removed, index 1 is still named, because that is where the gap shows; with the last row
    /// removed no row follows, so the message names the list alone. These cases rely on the shipped
    /// catalog having at least two rows.
    /// </summary>
    private static readonly Dictionary<string, (Action<AIBaseData> Spoil, string Finding)> Cases = new()
    {
        ["negative deflection"] = (
            bots => bots.RatingForEachLevel[1].DeflectionValue = -1,
            "CharacterBaseData, AIBaseData.RatingForEachLevel[1]: expected row.DeflectionValue is >= 0"),
        ["empty level range"] = (
            bots => bots.RatingForEachLevel[0].Level = [3, 1],
            "CharacterBaseData, AIBaseData.RatingForEachLevel[0]: expected Level: [first, last]"),
        ["overlapping bands"] = (
            bots => bots.RatingForEachLevel[1].Level[0] -= 2,
            "AIBaseData.RatingForEachLevel[1]: expected levels"),
        ["a missing band"] = (
            bots => bots.RatingForEachLevel.RemoveAt(1),
            "AIBaseData.RatingForEachLevel[1]: expected a row for levels"),
        ["no band for the last levels"] = (
            bots => bots.RatingForEachLevel.RemoveAt(bots.RatingForEachLevel.Count - 1),
            "AIBaseData.RatingForEachLevel: expected rows up to level"),
        ["a level range of one number"] = (
            bots => bots.RatingForEachLevel[0].Level = [1],
            "AIBaseData.RatingForEachLevel[0]: expected Level: [first, last]"),
        ["empty level difference"] = (
            bots => bots.LevelDiff = [2, 2],
            "CharacterBaseData, AIBaseData.LevelDiff: expected a range within -10 to 10"),
        ["a bot weaker than nothing"] = (
            bots => bots.PercentIncreasePerLevelDiff = -0.1f,
            "AIBaseData.PercentIncreasePerLevelDiff"),
    };

    /// <summary>
    /// Only the names are handed to xUnit, and the test looks up the rest, since a delegate cannot
    /// be serialized as test data.
    /// </summary>
    public static TheoryData<string> Spoilt => [.. Cases.Keys];

    [Theory]
    [MemberData(nameof(Spoilt))]
    public void A_bot_value_out_of_range_is_named_with_its_file_and_id(string spoilt)
    {
        var (spoil, finding) = Cases[spoilt];
        var rules = Shipped();
        spoil(rules.AIBaseData);

        // The lint reads text, so the spoilt object has to become JSON again. The strict options
        // are the ones it was read with.
        var spoiltDocument = JsonSerializer.Serialize(rules, JsonRecords.Strict);
        // Only the character catalog is exchanged, so the expected finding comes from the spoilt
        // value and not from a catalog that is absent.
        var catalogs = new TitleCatalogs(
            key => key == CharacterCatalog.KEYBASEDATAONSERVER ? spoiltDocument : ShippedFiles.Title(key),
            () => ShippedFiles.ZombieLevels);

        var findings = new BotLint().Run(catalogs);

        Assert.Contains(findings, each => each.Contains(finding, StringComparison.Ordinal));
    }

    /// <summary>A copy of its own, which a test may spoil.</summary>
    private static CharacterCatalog.BaseData Shipped() =>
        JsonSerializer.Deserialize<CharacterCatalog.BaseData>(
            ShippedFiles.Title(CharacterCatalog.KEYBASEDATAONSERVER),
            JsonRecords.Strict)!;
}
