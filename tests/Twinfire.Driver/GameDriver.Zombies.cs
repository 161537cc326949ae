using Twinfire.Game.Match;
using Twinfire.Game.Zombie;
using static Twinfire.Game.GameData.ZombieMatchDataController;

namespace Twinfire.Driver;

public sealed partial class GameDriver
{
    /// <summary>The zombie match that this game is in.</summary>
    public ZombieMatchController ZombieMatch
    {
        get
        {
            World.MakeCurrent();

            return ZombieMatchController.Existing
                ?? throw new InvalidOperationException("This game is not in a zombie level.");
        }
    }

    /// <summary>Opens a zombie level with no loading screen, and stops once the team stands for the countdown.</summary>
    public GameDriver OpenZombieLevel(
        string level = "Zombie_Level_Forest",
        DifficultMode difficulty = DifficultMode.Easy,
        int team = 1)
    {
        World.MakeCurrent();
        ZombieMatchController.levelID = level;
        ZombieMatchController.difficultMode = difficulty;
        ZombieMatchController.maxPlayer = team;

        return LoadScene(level).WaitUntil(() => ZombieMatch.characterController is not null).Step();
    }

    /// <summary>Waits out the countdown.</summary>
    public GameDriver WaitForFight() => WaitUntil(() => MatchController.status == MatchController.Status.Started);
}
