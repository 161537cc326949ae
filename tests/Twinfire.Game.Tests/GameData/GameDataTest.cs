/*
 * Gives game data tests a fake backend and a signed-in player. The constructor fills the catalogs
 * first, because a game reads them while it loads; NewPlayer then signs in, stores the records a
 * test wants and loads, and Reopen repeats the load from what was stored. Tests reach the
 * controllers through static properties that read Instance at each use, so the same name serves
 * before and after a restart. Disposing the test disposes its realm.
 */
namespace Twinfire.Game.Tests.GameData;

/// <summary>
/// A realm whose catalogs keep the records' defaults, so that tests do not change with the game's balance.
/// </summary>
public abstract class GameDataTest : IDisposable
{
    protected GameDataTest()
    {
        Realm.TitleData[CharacterCatalog.KEYBASEDATAONSERVER] = "{}";
        Realm.TitleData[RewardCatalog.KEYBASEDATAONSERVER] = "{}";
        // With two dollar signs only doubled braces are filled in, so the single braces of the
        // JSON stay as they are. The IDs and amounts here are relied on elsewhere: the box holds 4
        // frags of Gun_03, and RewardTests expects exactly those.
        Realm.TitleData[GunCatalog.KEYBASEDATAONSERVER] = $$"""
            {
              "listGun": [{"ID": "Gun_01"}, {"ID": "Gun_02"}, {"ID": "Gun_03"},
                {"ID": "Gun_04", "Ability": "[BonusValue]Health, Armor", "OtherParameters": [5, 10]},
                {"ID": "Gun_05", "Ability": "Health, Armor", "OtherParameters": [5, 10]}],
              "fragsData": {"ListFragsBox": [{"RandomFragsData": {{TableOf("GunFrags_Gun_03", 4)}} }]}
            }
            """;
        Realm.TitleData[SecondWeaponCatalog.KEYBASEDATAONSERVER] = $$"""
            {
              "listSecondWeapon": [{"ID": "Sword_01"}, {"ID": "Axe_01"}, {"ID": "Sword_02", "FireRate": 70},
                {"ID": "Axe_05", "Ability": "move speed and dodge, armor", "OtherParameters": [50]}],
              "fragsData": {"ListFragsBox": [{"RandomFragsData": {{TableOf("SecondWeaponFrags_Sword_02", 3)}} }]}
            }
            """;
        Realm.TitleData[SkinCatalog.KEYBASEDATAONSERVER] = """
            {"listCharacterSkin": [{}, {"ID": "CharacterSkin_02", "BonusHeatlh": 10, "BonusArmor": -5},
              {"ID": "CharacterSkin_03", "Price": 0}]}
            """;
        // The price of 10.5 is fractional on purpose of the rounding test in ItemTests, where 10
        // gems are too few and 11 leave 1.
        Realm.TitleData[ItemCatalog.KEYBASEDATAONSERVER] = """
            {"listItem": [{"ID": "Item_Energy"}, {"ID": "Item_Bomb", "Price": 10.5}],
             "listBuffItem": [{"ID": "BuffItem_HealthArmor", "Parameters": [10]}]}
            """;
        // The empty first entry is the gemstone that tests know as Gemstone_Main_Damage. The first
        // chest names only a type, Gemstone_ExtraBase, and level 2, so a draw ends as an ID such
        // as Gemstone_ExtraBase_Dodge_2_-1. The second chest has a negative TimeToFree and must
        // not count as free, or FreeOpeningTests would find a free chest while the first one
        // waits.
        Realm.TitleData[GemstoneCatalog.KEYBASEDATAONSERVER] = $$"""
            {
              "ListGemstone": [{},
                {"ID": "Gemstone_ExtraAttack_Critical", "Type": "ExtraAttack", "Value": 5, "IncreaseValue": 2,
                  "IsPercentIncreaseValue": false},
                {"ID": "Gemstone_ExtraBase_Dodge", "Type": "ExtraBase", "Value": 3, "IsPercentIncreaseValue": false},
                {"ID": "Gemstone_ExtraBase_Health", "Type": "ExtraBase", "Value": 10, "IsPercentIncreaseValue": false}],
              "ListGemstoneChest": [{"GemstoneLevels": [2],
                  "RandomGemstoneData": {{TableOf("Gemstone_ExtraBase", 1)}} },
                {"ID": "GemstoneChest_02", "TimeToFree": -1}]
            }
            """;
    }

    protected static GunDataController Guns => GunDataController.Instance;

    protected static SecondWeaponDataController Blades => SecondWeaponDataController.Instance;

    protected static CharacterDataController Character => CharacterDataController.Instance;

    protected static CharacterSkinDataController Skins => CharacterSkinDataController.Instance;

    protected static ItemDataController Items => ItemDataController.Instance;

    protected static GemstoneDataController Gemstones => GemstoneDataController.Instance;

    protected static RewardDataController Rewards => RewardDataController.Instance;

    protected static CurrencyController Wallet => CurrencyController.Instance;

    /// <summary>
    /// The initializer runs before the constructor body, which already writes to TitleData. xUnit
    /// creates the class anew for each test, so no realm is shared between tests.
    /// </summary>
    protected Realm Realm { get; } = new();

    public void Dispose()
    {
        Realm.Dispose();
        GC.SuppressFinalize(this);
    }

    /// <summary>
    /// Leaves nothing to chance: one reward is drawn, the single row takes the full rate of 100,
    /// and Quantity has one value. The ID is put into the JSON without escaping, so it must not
    /// hold quotes or backslashes.
    /// </summary>
    protected static string TableOf(string rewardID, int quantity) => $$"""
        {"NumberOfRewards": [1],
          "ListRewardDetail": [{"RewardID": "{{rewardID}}", "RatePick": 100, "Quantity": [{{quantity}}]}]}
        """;

    /// <summary>Lets the writes that follow a backend answer go out, then starts the game again.</summary>
    protected static GameDriver Reopen(GameDriver game) => game.Step(3).Restart().SignIn().LoadGameData();

    protected GameDriver NewPlayer(params (string Key, string Json)[] records)
    {
        var game = Realm.NewGame().SignIn();

        // Stored before the load, so that the controllers read these records instead of making a
        // new player's.
        foreach (var (key, json) in records)
        {
            game.Store(key, json);
        }

        return game.LoadGameData();
    }

    /// <summary>Stands in for the player's character in a match.</summary>
    protected sealed class Fighter : ILocalCharacter
    {
        public bool IsAlive => true;

        public required CharacterDataController.CharacterDataInMatch Record { get; set; }

        public bool IsPoweredUp { get; init; }
    }
}
