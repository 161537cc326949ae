using static Twinfire.Catalogs.MatchCatalog;

namespace Twinfire.Game.Match;

public sealed partial class MatchController
{
    private const int FieldForTwoMedals = 6;
    private const int LoneTeamSpread = 9999;

    /// <summary>The kills of the local side: the player's own, or the team's.</summary>
    public int totalKillsLeft;

    /// <summary>The kills of the best rival, or of the other team.</summary>
    public int totalKillsRight;

    /// <summary>The characters, most kills first, as of the last <see cref="GetListPlayer"/>.</summary>
    public List<CharacterControllerInMatch> ListPlayer { get; private set; } = [];

    IReadOnlyList<CharacterControllerInMatch> IMatch.Characters => ListPlayer;

    public void GetListPlayer()
    {
        // A new list, because bots and blasts may be walking the old one when a kill brings them here.
        var present = new List<CharacterControllerInMatch>();

        foreach (var character in World.All<CharacterControllerInMatch>())
        {
            present.Add(character);
        }

        ListPlayer = [.. present.OrderByDescending(Kills).ThenBy(SharedOrder)];
    }

    public List<CharacterControllerInMatch> GetListPlayerByTeam(int team) =>
        [.. ListPlayer.Where(character => character.data.Team == team).OrderByDescending(Kills)];

    public CharacterControllerInMatch? GetPlayerById(string characterID) =>
        ListPlayer.Find(character => character.IsAlive && character.data.ID == characterID);

    /// <summary>The place from 1; 0 without a kill, and 1 for somebody who is not in the match yet.</summary>
    /// <param name="onlyInRankCondition">Gives 0 for a place that earns no medal.</param>
    public int GetPlayerRank(string playerID, bool onlyInRankCondition)
    {
        var index = ListPlayer.FindIndex(character => character.data.ID == playerID);
        var place = index < 0 ? 1 : Kills(ListPlayer[index]) == 0 ? 0 : index + 1;
        var medals = ListPlayer.Count >= FieldForTwoMedals ? 2 : 1;

        return onlyInRankCondition && place > medals ? 0 : place;
    }

    /// <summary>1 or 2 for a character that holds a medal now, else 0.</summary>
    public int MedalOf(InMatchRecord player) =>
        player.Stats.Kills > 0 ? GetPlayerRank(player.ID, onlyInRankCondition: true) : 0;

    /// <summary>The team for a character that joins now. Where all fight all, each gets a team of its own.</summary>
    public int GetTeam()
    {
        GetListPlayer();

        if (currentGameMode == GameMode.FreeKilling)
        {
            return ListPlayer.Count + Chance.Range(1, LoneTeamSpread) + 1;
        }

        return GetListPlayerByTeam(1).Count > GetListPlayerByTeam(2).Count ? 2 : 1;
    }

    /// <summary>Puts the local player, who has no character yet, on the side that needs one.</summary>
    public void ChooseTeam() => MyRecord.Team = GetTeam();

    public void GetKills()
    {
        GetListPlayer();

        if (currentGameMode == GameMode.FreeKilling)
        {
            totalKillsLeft = MyKills;
            totalKillsRight = ListPlayer.Where(each => each.data.ID != MyRecord.ID).Select(Kills).FirstOrDefault();
        }
        else
        {
            var (mine, theirs) = Teams();
            totalKillsLeft = mine.Sum(Kills);
            totalKillsRight = theirs.Sum(Kills);
        }
    }

    /// <summary>
    /// Deals the players into the two columns of the HUD, the countdown and the results: team against team, or in
    /// turns so that the local player, once it has a kill, lands on the left.
    /// </summary>
    /// <param name="newcomer">The local player, while still without a character.</param>
    public (List<InMatchRecord> Left, List<InMatchRecord> Right) Columns(InMatchRecord? newcomer = null)
    {
        List<InMatchRecord> Records(List<CharacterControllerInMatch> characters, InMatchRecord? last = null) =>
            [.. characters.Select(character => character.data).Append(last).OfType<InMatchRecord>()];

        if (currentGameMode != GameMode.FreeKilling)
        {
            var (mine, theirs) = Teams();

            return (Records(mine, newcomer), Records(theirs));
        }

        var leftTurn = (GetPlayerRank(MyRecord.ID, onlyInRankCondition: false) + 1) % 2;
        var turns = Records(ListPlayer, newcomer).Index().ToLookup(each => each.Index % 2, each => each.Item);

        return ([.. turns[leftTurn]], [.. turns[1 - leftTurn]]);
    }

    private int MyKills => characterController is null ? 0 : Kills(characterController);

    private static int Kills(CharacterControllerInMatch character) => character.data.Stats.Kills;

    /// <summary>
    /// Two who arrive together stand in a different order in each one's scene, and both would win a tie.
    /// </summary>
    private int SharedOrder(CharacterControllerInMatch character) =>
        Rooms.IsOnline ? character.Object.Get<NetworkView>()?.Number ?? 0 : 0;

    private (List<CharacterControllerInMatch> Mine, List<CharacterControllerInMatch> Theirs) Teams() =>
        MyRecord.Team is 1 or 2
            ? (GetListPlayerByTeam(MyRecord.Team), GetListPlayerByTeam(3 - MyRecord.Team))
            : ([], []);
}
