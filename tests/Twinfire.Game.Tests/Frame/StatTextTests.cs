/*
 * Checks how stat values are written for the player, first through StatText directly and then on
 * the character screen. The language is switched in the world before a value is read, because it
 * decides the decimal sign. The screen test spends real points, so it sees values with fractions
 * that a fresh player would not have.
 */
namespace Twinfire.Game.Tests.Frame;

public sealed class StatTextTests : IDisposable
{
    private readonly Realm realm = new();

    public void Dispose() => realm.Dispose();

    [Fact]
    public void A_stat_reads_in_whole_points_from_ten_up_and_to_a_tenth_below_in_the_languages_own_way()
    {
        var game = realm.NewGame();
        (float Value, string English, string Spanish)[] cases =
        [
            (244.8f, "245", "245"),
            (66.5f, "67", "67"),
            (10, "10", "10"),
            (9.96f, "10", "10"),
            (2.5f, "2.5", "2,5"),
            (2.04f, "2", "2"),
            (0.04f, "0", "0"),
            (-0.04f, "0", "0"),
            (-12.5f, "-13", "-13"),
        ];

        string[] Read(string language)
        {
            game.World.Localization.SwitchTo(language);

            // Halves round away from zero, so 66.5 gives 67 and -12.5 gives -13. A value such as
            // 9.96 rounds up to 10 and loses its decimal, 2.04 drops a trailing zero, and -0.04
            // shows no minus sign.
            return [.. cases.Select(each => StatText.Of(each.Value))];
        }

        Assert.Equal(cases.Select(each => each.English), Read("English"));
        Assert.Equal(cases.Select(each => each.Spanish), Read("Español"));
        // Relies on the Spanish read just before, which leaves that language switched on and so
        // gives the comma.
        Assert.Equal("+2,5%", StatText.Gain(2.5f, isPercent: true));
    }

    [Fact]
    public void The_heros_stats_read_in_whole_points_after_points_are_spent_on_them()
    {
        var game = realm.NewPlayer(atMenu: true);
        game.World.Localization.SwitchTo("Español");
        var character = CharacterDataController.Instance;
        (character.dataOnServer.Level, character.dataOnServer.Points) = (7, 4);
        // The level and points were written straight into the stored data, so the derived stats
        // have to be worked out again before the screen opens.
        character.SetData();

        string[] rows = ["HealthRow", "ArmorRow", "MoveSpeedRow", "DodgeRow"];
        game.Click("CharacterStand").Wait(1);

        // Four points were granted, so each of the four rows can be raised once.
        foreach (var row in rows)
        {
            game.Click($"{row}/Upgrade").Wait(0.5f);
        }

        // A point on health made 244.8, and one on speed 66.3.
        Assert.All(rows, row => Assert.Matches(@"^\d+$", game.TextOf($"{row}/Value")));
    }
}
