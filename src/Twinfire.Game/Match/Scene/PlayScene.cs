namespace Twinfire.Game.Match;

/// <summary>What the PvP maps and the zombie levels set up alike.</summary>
public static class PlayScene
{
    private const int Tunes = 2;
    private const int SpawnSearchCost = 130_000;
    private const int NodesPerSpawnPoint = 60;
    private const int NameRedraws = 5;
    private const int IdRedraws = 100;

    /// <summary>How near an enemy may stand to a place where a character comes into the fight.</summary>
    private const float SpawnClearance = 8;

    public static void PlayMusic() =>
        AudioController.Instance.PlayBackgroundMusic($"bg_gameplay_{Chance.Range(1, Tunes + 1)}", Sounds.MusicVolume);

    /// <summary>A routine that fills a list with places all over the map, and then goes on.</summary>
    public static IEnumerable<Wait> FindSpawnPoints(List<Vector3> points, Action onComplete)
    {
        using var flood = Navigator.Flood(World.Current.Find("CenterPoint")!.Position, SpawnSearchCost);
        yield return flood.Finished;

        points.Clear();
        points.AddRange(flood.Sample(NodesPerSpawnPoint));

        if (points.Count == 0)
        {
            throw new InvalidOperationException($"\"{World.Current.Scenes.CurrentName}\" has nowhere to stand.");
        }

        onComplete();
    }

    /// <summary>Makes a character that exists on this client alone, at any of the places.</summary>
    public static CharacterControllerInMatch CreateCharacter(string template, List<Vector3> places) => World.Current
        .Instantiate(Template.Named(template), Chance.Pick(places), Quaternion.Identity)
        .Require<CharacterControllerInMatch>();

    /// <summary>
    /// Any of the places with no living enemy of the team within reach, so that nobody is shot as they appear; any
    /// place at all when the enemies are everywhere.
    /// </summary>
    public static Vector3 SpawnPointFor(IMatch match, string characterID, int team)
    {
        var enemies = match.Characters
            .Where(other => other is { IsAlive: true, IsDead: false } && !other.IsFriendOf(characterID, team))
            .Select(enemy => enemy.Object.Position)
            .ToList();
        var clear = new List<Vector3>(match.listSpawnPoint.Count);

        foreach (var point in match.listSpawnPoint)
        {
            if (IsClearOf(enemies, point))
            {
                clear.Add(point);
            }
        }

        return Chance.Pick(clear.Count > 0 ? clear : match.listSpawnPoint);
    }

    public static InMatchRecord DrawBotRecord(List<CharacterControllerInMatch> others) =>
        DrawBotRecord(others.ConvertAll(other => other.data));

    /// <summary>
    /// Two bots of one name would make nonsense of the feed and the results. Two of one id would be one character to
    /// the kills, and the other players' games would let in only the first.
    /// </summary>
    public static InMatchRecord DrawBotRecord(List<InMatchRecord> others)
    {
        var record = CharacterDataController.Instance.GetCharacterDataForAI();

        for (var i = 0; i < NameRedraws && others.Exists(other => other.Name == record.Name); i++)
        {
            record = CharacterDataController.Instance.GetCharacterDataForAI();
        }

        for (var i = 0; i < IdRedraws && others.Exists(other => other.ID == record.ID); i++)
        {
            record.ID = CharacterDataController.DrawBotID();
        }

        return record;
    }

    // A loop rather than a lambda: the match asks this at every respawn, for each of its places.
    private static bool IsClearOf(List<Vector3> enemies, Vector3 point)
    {
        foreach (var enemy in enemies)
        {
            if (Vector3.Distance(point, enemy) <= SpawnClearance)
            {
                return false;
            }
        }

        return true;
    }

    /// <summary>Slow: for a look-up whose result is kept.</summary>
    internal static T? Find<T>()
        where T : class => World.Current.AllObjects().Select(each => each.Get<T>()).OfType<T>().FirstOrDefault();
}
