/*
 * Checks the maps, modes, times and seats of a match, and hands its bonus cards to the shared
 * reward rules.
 */
namespace Twinfire.Lint;

public sealed class MatchLint : LintPass
{
    protected override void Inspect()
    {
        var match = Open<MatchCatalog.BaseData>(MatchCatalog.KEYBASEDATAONSERVER);

        Check("maps", match.listMap is [{ ID: "Random" }, { ID: "Map_City" }, ..]);
        // "Random" is no arena, so it is left out of the comparison.
        CheckIds(match.listMap.Skip(1).Select(map => map.ID), Content.Arenas);
        // Unlike ids elsewhere, modes must also keep the enum's order.
        Check(
            "modes",
            match.listGameMode.Select(mode => mode.ID).SequenceEqual(Enum.GetNames<MatchCatalog.GameMode>()));
        match.listMap.ForEach(map => CheckTerm(map.ID, $"Maps/{map.Name}"));
        match.listMap.ForEach(map => CheckSprite(map.ID, $"BG_{map.ID}"));
        match.listGameMode.ForEach(mode => CheckTerm(mode.ID, $"Gamemodes/{mode.Name}"));

        Check("times", match is { MaxTime: 180, PlayerRespawnTime: > 0 });
        Check("seats", match.MaxPlayers == 8);
        // The upper number is excluded, so [5, 8] draws 5 to 7 and leaves a seat of the 8 free.
        CheckRange("InitAIAmount", match.InitAIAmount, least: 5, most: match.MaxPlayers - 1);
        CheckRange("ItemSpawnTime", match.ItemSpawnTime, least: 1, most: match.MaxTime);
        CheckBonusCards("bonusRewardsInMatchOver", match.bonusRewardsInMatchOver);
    }
}
