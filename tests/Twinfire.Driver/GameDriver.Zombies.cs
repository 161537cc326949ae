using Twinfire.Engine.Collision;
using Twinfire.Game.GameData;
using Twinfire.Game.Match;
using Twinfire.Game.Zombie;
using static Twinfire.Catalogs.ZombieLevelCatalog;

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

    /// <summary>Opens a zombie level with no loading screen, and stops as its countdown begins.</summary>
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

    /// <summary>Gives the player, for this session, about what a steady player has earned by a level.</summary>
    public GameDriver GearUp(int level)
    {
        World.MakeCurrent();

        var (guns, character) = (GunDataController.Instance, CharacterDataController.Instance);
        var gun = guns.Record.FindOrAdd($"Gun_{Math.Min(1 + level / 3, guns.Catalog.Weapons.Count):D2}");

        gun.IsUnlocked = true;
        Array.Fill(gun.UpgradedTimes, (level - 1) / 3);
        guns.Record.EquippedID = gun.WeaponID;
        guns.SetData();

        (character.dataOnServer.Level, character.dataOnServer.UpgradedHealth) = (level, level - 1);
        character.SetData();

        return this;
    }

    /// <summary>Calls off the waves, and roots one zombie before the player with open ground between them.</summary>
    public ZombieController StageDuel(string zombieID, float distance)
    {
        WaitForFight().ZombieMatch.StopRoutines();

        var player = Me.Object.Position;
        var place = Enumerable.Range(0, 16)
            .Select(turn => player + distance * new Vector3(MathF.Cos(turn), 0, MathF.Sin(turn)))
            .First(spot => Physics.Linecast(player + Vector3.UnitY, spot + Vector3.UnitY) is null);

        var zombie = ZombieMatch.InitZombie(zombieID, level: 1, place)!;
        zombie.lockedMove = true;

        return zombie;
    }

    /// <summary>Waits out the countdown.</summary>
    public GameDriver WaitForFight() => WaitUntil(() => MatchController.status == MatchController.Status.Started);
}
