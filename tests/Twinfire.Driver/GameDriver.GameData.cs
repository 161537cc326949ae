using Twinfire.Game.Account;
using Twinfire.Game.GameData;

namespace Twinfire.Driver;

public sealed partial class GameDriver
{
    /// <summary>
    /// After <see cref="SignIn"/>: loads time, balances, equipment and match catalogs, with no scene.
    /// </summary>
    public GameDriver LoadGameData()
    {
        var zombieLevels = Get<ZombieMatchDataController>();

        return Complete(Get<StatsDataController>().SetLastLoginTime)
            .Complete(Get<StatsDataController>().GetDataOnServer)
            .Complete(Get<CurrencyController>().GetAndSetData)
            .Complete(Get<ItemDataController>().GetAndSetData)
            .Complete(Get<CharacterSkinDataController>().GetAndSetData)
            .Complete(Get<GunDataController>().GetAndSetData)
            .Complete(Get<SecondWeaponDataController>().GetAndSetData)
            .Complete(Get<GemstoneDataController>().GetAndSetData)
            .Complete(Get<RewardDataController>().GetAndSetData)
            .Complete(Get<MatchDataController>().GetAndSetData)
            .Complete(Get<ZombieDataController>().GetAndSetData)
            .Complete((done, fail) => zombieLevels.ReadCatalog(ShippedFiles.ZombieLevels, done, fail))
            .Complete(Get<CharacterDataController>().GetAndSetData);
    }
}
