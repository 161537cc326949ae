/*
 * Makes up opponents from the player's own state and the catalog's AI rules. GetCharacterDataForAI
 * draws one level difference, fills in identity and weapons through the Pick methods, then scales
 * the player's stats by that same difference. It reads currentCharacterData, so that record must
 * be built first.
 */
namespace Twinfire.Game.GameData;

public sealed partial class CharacterDataController
{
    /// <summary>The text asset of bots' names, one a line.</summary>
    public const string BotNames = "Names";

    private const int FirstBotID = 100;
    /// <summary>
    /// Exclusive, as the upper end of Chance.Range is, so the highest id drawn is 99998.
    /// </summary>
    private const int BotIDLimit = 99999;
    private const int LastBeginnerGun = 3;
    private const int LastSecondWeapon = 6;
    private const int LastBotRank = 9;
    private const int CountryLots = 11;
    private const int CompatriotLots = 5;

    /// <summary>A new bot, about as strong and as well armed as the player, buffs aside.</summary>
    public CharacterDataInMatch GetCharacterDataForAI()
    {
        var rules = baseData.AIBaseData;
        var skins = CharacterSkinDataController.Instance.baseData.listCharacterSkin;
        var levelDiff = Chance.Range(rules.LevelDiff[0], rules.LevelDiff[1]);

        var bot = new CharacterDataInMatch
        {
            ID = DrawBotID(),
            Name = PickName(),
            Level = Math.Max(1, 1 + levelDiff),
            AchievementRank = Between(1, LastBotRank),
            CharacterSkinID = skins.Count > 0 ? Chance.Pick(skins).ID : SkinCatalog.StarterSkin,
            EquippedGunID = PickBotGun(),
            EquippedSecondWeaponID = PickBotSecondWeapon(),
            CountryCode = PickBotCountry(),
        };

        // Measured against the player's lasting strength: a buff that the player paid for one match is not copied.
        foreach (var stat in CharacterStats.All)
        {
            // The rule's percentage is used as a fraction: with 0.05, a difference of 2 turns 200
            // health into 200 + 2 * 10 = 220, and a negative difference weakens the bot.
            var players = currentCharacterData.Stat(stat);
            bot.Stat(stat) = players + levelDiff * (rules.PercentIncreasePerLevelDiff * players);
        }

        // Has to follow the loop, or the bot would enter with the record's default health instead
        // of its scaled maximum.
        bot.CurrentHealth = bot.MaxHealth;

        return bot;
    }

    /// <summary>A bot's id: a number, which no player's id is.</summary>
    public static string DrawBotID() => $"{Chance.Range(FirstBotID, BotIDLimit)}";

    /// <summary>A made-up player name.</summary>
    public static string PickName() => Chance.Pick(World.Current.Assets.Require<TextAsset>(BotNames).Text
        .Split('\n', StringSplitOptions.TrimEntries | StringSplitOptions.RemoveEmptyEntries));

    private static int Between(int first, int last) => Chance.Range(first, last + 1);

    /// <summary>
    /// Draws from a window that starts at the player's best plus an offset and is kept within 1 and
    /// last. With best 5, offset -2, width 3 and last 6, the draw is from 3 to 6.
    /// </summary>
    private static int PickWeaponNumber(int playersBest, int[] offsetAndWidth, int last)
    {
        var lowest = Math.Max(1, Math.Min(playersBest + offsetAndWidth[0], last));

        return Between(lowest, Math.Min(lowest + offsetAndWidth[1], last));
    }

    /// <summary>
    /// Gives the player's own country in 5 draws of 11, provided it is known, and otherwise a
    /// random one.
    /// </summary>
    private string PickBotCountry() =>
        Chance.Range(0, CountryLots) < CompatriotLots && currentCharacterData.CountryCode != ""
            ? currentCharacterData.CountryCode
            : GeoDataController.Instance.RandomCountryCode();

    private string PickBotGun()
    {
        var guns = GunDataController.Instance;
        var number = currentCharacterData.Level <= 1
            ? Between(1, LastBeginnerGun)
            : PickWeaponNumber(guns.GetMaxOwnGunIndex(), baseData.AIBaseData.GunIndex, guns.Catalog.Weapons.Count);

        return $"Gun_{number:D2}";
    }

    private string PickBotSecondWeapon()
    {
        var playersBest = SecondWeaponDataController.Instance.GetMaxOwnSecondWeaponIndex();
        // The enum value's name becomes the first part of the weapon id, so renaming a value
        // changes the ids built here.
        var kind = Chance.Pick(Enum.GetValues<SecondWeaponDataController.Types>());

        return $"{kind}_{PickWeaponNumber(playersBest, baseData.AIBaseData.SecondWeaponIndex, LastSecondWeapon):D2}";
    }

}
