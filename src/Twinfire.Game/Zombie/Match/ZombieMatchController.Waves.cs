/*
 * Runs the waves one after another. StartInitZombie shows the banner, SpawnWave schedules each
 * sequence of the current wave, and CheckNextWave polls until listZombieAlive is empty, then
 * either moves currentWaveIndex on and starts again or leads to MatchOver. InitZombie is the way
 * in for wave zombies and raised minions alike.
 */
using Wave = Twinfire.Catalogs.ZombieLevelCatalog.BaseData.LevelData.DetailData.ZombieWave;

namespace Twinfire.Game.Zombie;

public sealed partial class ZombieMatchController
{
    private const float BannerToSpawnSeconds = 3;
    private const float SpawnToCheckSeconds = 5;
    private const float CheckSeconds = 3;
    private const float BetweenWavesSeconds = 1;
    private const float ClearedToOverSeconds = 3;

    /// <summary>A zombie takes itself off it as it dies.</summary>
    public readonly List<ZombieController> listZombieAlive = [];

    private readonly Dictionary<string, Template> listZombiePrefab = [];

    public int currentWaveIndex { get; private set; }

    public bool isClearedAllZombies { get; private set; }

    public int WaveCount => Difficulty.ListZombieWave.Count;

    /// <returns>Null once the match is over.</returns>
    public ZombieController? InitZombie(string zombieID, int level, Vector3 position)
    {
        if (IsOver)
        {
            return null;
        }

        var zombie = World.Instantiate(TemplateOf(zombieID), position, Quaternion.Identity).Require<ZombieController>();
        // The data is set before the zombie is listed, so whoever reads the list finds it ready.
        zombie.SetDataByLevel(level);
        listZombieAlive.Add(zombie);

        return zombie;
    }

    private Template TemplateOf(string zombieID)
    {
        // Each template is fetched from the bundle once and kept. An unknown id throws here and is
        // not stored.
        if (!listZombiePrefab.TryGetValue(zombieID, out var template))
        {
            listZombiePrefab[zombieID] = template =
                AssetBundleManager.Instance.GetAssetBundle<Template>(ZombieDescription.BundleName, zombieID)
                ?? throw new InvalidOperationException($"The bundle has no zombie \"{zombieID}\".");
        }

        return template;
    }

    /// <summary>
    /// Called for its effect on the cache: the level's zombies are loaded before play, and other
    /// ids when first asked for.
    /// </summary>
    private void GetZombiePrefab() =>
        ZombieMatchDataController.Instance.GetZombieIDAtLevel(levelID, difficultMode).ForEach(id => TemplateOf(id));

    private void AdjustZombieAmountByPlayers()
    {
        // Needs the finished team in listPlayer. Alone, the percentage is 0 and nothing grows.
        var percent = (listPlayer.Count - 1) * ZombieDataController.Instance.baseData.PercentAmountByPlayerAmount;

        foreach (var sequence in Difficulty.ListZombieWave.SelectMany(wave => wave.ListSequence))
        {
            if (sequence.Amount >= 2)
            {
                // The cast comes first, so the division drops the remainder. At 25 percent per
                // extra player, two players turn 5 into 6: 125 / 100 is 1.
                sequence.Amount += (int)(percent * sequence.Amount) / 100;
            }
        }
    }

    private void StartInitZombie()
    {
        if (!IsOver)
        {
            Hud.ShowWaveAlert();
            Delay(BannerToSpawnSeconds, SpawnWave);
        }
    }

    private void SpawnWave()
    {
        var sequences = Difficulty.ListZombieWave[currentWaveIndex].ListSequence;

        foreach (var sequence in sequences)
        {
            Delay(sequence.Time, () => Spawn(sequence));
        }

        // Counted from the first sequence listed: with a Time of 2, checks come at 7, 10, 13
        // seconds and so on. A wave without sequences is first checked after 5.
        Every(CheckSeconds, CheckNextWave, first: (sequences.FirstOrDefault()?.Time ?? 0) + SpawnToCheckSeconds);
    }

    private void Spawn(Wave.Sequence sequence)
    {
        for (var i = 0; i < sequence.Amount; i++)
        {
            InitZombie(sequence.ZombieID, sequence.ZombieLevel, Chance.Pick(listSpawnPoint));
        }
    }

    private void CheckNextWave()
    {
        if (IsOver || listZombieAlive.Count > 0)
        {
            return;
        }

        // Without this, the check would fire again during the pause below and skip a wave or end
        // the match twice over.
        Cancel(CheckNextWave);

        if (currentWaveIndex < WaveCount - 1)
        {
            currentWaveIndex++;
            After(BetweenWavesSeconds, StartInitZombie);
        }
        else
        {
            // Stops the clock at once, so it cannot run out during the three seconds before
            // MatchOver.
            isClearedAllZombies = true;
            After(ClearedToOverSeconds, MatchOver);
        }
    }
}
