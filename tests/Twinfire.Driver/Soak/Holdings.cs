using System.Text.RegularExpressions;
using Twinfire.Game.Account;
using Twinfire.Game.GameData;
using Twinfire.Game.LiveOps;
using Twinfire.Game.Store;

namespace Twinfire.Driver;

/// <summary>What an account owns at one moment, as its game sees it.</summary>
/// <param name="IsCutOff">
/// The server is not answering, so the moments of free openings that its time corrects may yet move.
/// </param>
internal sealed partial record Holdings(string Account, string Day, Dictionary<string, string> Values, bool IsCutOff)
{
    private const int ExcerptLength = 70;
    private const string DailyQuests = "daily quests";
    private const string Gifts = "gifts";

    /// <summary>What a sign-in on a later day rightly starts afresh.</summary>
    private static readonly string[] OfTheDay = [DailyQuests, Gifts];

    public static Holdings Of(GameDriver game, bool isCutOff = false)
    {
        var values = new Dictionary<string, string>
        {
            ["gold"] = Json(CurrencyController.Instance.Gold),
            ["gems"] = Json(CurrencyController.Instance.Gem),
            ["guns"] = Json(GunDataController.Instance.dataOnServer),
            ["second weapons"] = Json(SecondWeaponDataController.Instance.dataOnServer),
            ["skins"] = Json(CharacterSkinDataController.Instance.dataOnServer),
            ["character"] = Json(CharacterDataController.Instance.dataOnServer),
            ["items"] = Json(ItemDataController.Instance.dataOnServer),
            ["gemstones"] = Json(GemstoneDataController.Instance.dataOnServer),
            ["top-ups"] = Json(TopUpDataController.Instance.dataOnServer),
            ["VIP"] = Json(VIPDataController.Instance.dataOnServer),
            ["achievements"] = Json(AchievementDataController.Instance.dataOnServer),
            ["wheel"] = Json(MiniGameDataController.Instance.dataOnServer),
            [Gifts] = Json(GiftCenterDataController.Instance.dataOnServer),
            ["rewards"] = Json(RewardDataController.Instance.dataOnServer),
            ["tutorials"] = Json(TutorialDataController.Instance.dataOnServer),
            ["ranking rewards"] = Json(RankingDataController.Instance.dataOnServer),
        };

        // Quests are started afresh only when next changed or shown, so they may still be yesterday's.
        if (DayStamp.IsToday(DailyQuestDataController.Instance.dataOnServer.LastSavedDay))
        {
            values[DailyQuests] = Json(DailyQuestDataController.Instance.dataOnServer);
        }

        return new(game.Get<PlayFabManager>().playFabID, DayStamp.Today, values, isCutOff);
    }

    public IEnumerable<string> DifferencesTo(Holdings later)
    {
        foreach (var (name, shown) in Values.Where(each => Account == later.Account))
        {
            var was = Comparable(shown);
            var now = Comparable(later.Values.GetValueOrDefault(name, "nothing"));

            if (now != was && (Day == later.Day || !OfTheDay.Contains(name)))
            {
                var start = Math.Max(was.AsSpan().CommonPrefixLength(now) - ExcerptLength / 2, 0);

                yield return $"A restart changed the {name}.\n{Excerpt(was, start)} became {Excerpt(now, start)}";
            }
        }
    }

    private string Comparable(string json) => IsCutOff ? FreeOpening().Replace(json, "") : json;

    private static string Json(object value) => Unsaved().Replace(Extension.SerializeObject(value), "");

    // A weapon taken up in mid-match is not saved for its own sake. Gold and gems count in their achievements once
    // the server has confirmed them, which may be during the last save. The day's online gifts start afresh when the
    // online time's own day turns, which the game notices in its own time.
    [GeneratedRegex(
        "\"(EquippedGunID|EquippedSecondWeaponID|DefaultWeapon)\":[^,}]*" +
        "|(?<=\"Achievement_Earn(Gold|Gem)\",\"ProgressValue\":)\\d+" +
        "|\"listDailyOnlineGiftClaimedID\":\\[[^\\]]*\\]")]
    private static partial Regex Unsaved();

    [GeneratedRegex("\"DateTimeToOpenFree\":\"[^\"]*\"")]
    private static partial Regex FreeOpening();

    private static string Excerpt(string text, int start) => string.Concat(text.Skip(start).Take(ExcerptLength));
}
