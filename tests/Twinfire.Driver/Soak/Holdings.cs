using System.Text.RegularExpressions;
using Twinfire.Game.Account;
using Twinfire.Game.GameData;
using Twinfire.Game.LiveOps;

namespace Twinfire.Driver;

/// <summary>What an account owns at one moment, as its game sees it.</summary>
internal sealed partial record Holdings(string Account, Dictionary<string, string> Values)
{
    private const int ExcerptLength = 70;

    public static Holdings Of(GameDriver game) => new(game.Get<PlayFabManager>().playFabID, new()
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
    });

    public IEnumerable<string> DifferencesTo(Holdings later)
    {
        foreach (var (name, was) in Values.Where(each => Account == later.Account))
        {
            var now = later.Values[name];

            if (now != was)
            {
                var start = Math.Max(was.AsSpan().CommonPrefixLength(now) - ExcerptLength / 2, 0);

                yield return $"A restart changed the {name}.\n{Excerpt(was, start)} became {Excerpt(now, start)}";
            }
        }
    }

    private static string Json(object value) => WeaponInHand().Replace(Extension.SerializeObject(value), "");

    // A weapon taken up in mid-match is not saved for its own sake.
    [GeneratedRegex("\"(EquippedGunID|EquippedSecondWeaponID|DefaultWeapon)\":[^,}]*")]
    private static partial Regex WeaponInHand();

    private static string Excerpt(string text, int start) => string.Concat(text.Skip(start).Take(ExcerptLength));
}
