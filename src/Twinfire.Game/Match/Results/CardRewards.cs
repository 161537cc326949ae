using System.Globalization;
using RewardData = Twinfire.Catalogs.RewardCatalog.RewardData;

namespace Twinfire.Game.Match;

/// <summary>What a drawn reward comes to on a bonus card.</summary>
public static class CardRewards
{
    /// <summary>Frags come one at a time, and a range of gemstones becomes one stone for the bag.</summary>
    public static RewardData Settle(RewardData drawn) => drawn.Kind switch
    {
        RewardKind.GunFrags or RewardKind.GunFragsBox => new(drawn.RewardID, 1),
        RewardKind.SecondWeaponFrags or RewardKind.SecondWeaponFragsBox => new(drawn.RewardID, 1),
        RewardKind.Gemstone when PickGemstone(drawn.RewardID) is { } stone => new(stone, 1),
        _ => drawn,
    };

    public static string TitleTerm(RewardData reward) => reward.Kind switch
    {
        RewardKind.BuffItem => "Buff Item",
        RewardKind.Item => "Item",
        RewardKind.GunFrags or RewardKind.GunFragsBox => "Gun Frags",
        RewardKind.SecondWeaponFrags or RewardKind.SecondWeaponFragsBox => "Second Weapon Frags",
        RewardKind.Gemstone or RewardKind.GemstoneChest => "Gemstone",
        _ => reward.RewardID,
    };

    /// <param name="range">"Gemstone_", a type, the lowest level and the highest: "Gemstone_Main_2_4".</param>
    private static string? PickGemstone(string range)
    {
        if (range.Split('_') is not [var word, var type, var from, var to]
            || !int.TryParse(from, CultureInfo.InvariantCulture, out var lowest)
            || !int.TryParse(to, CultureInfo.InvariantCulture, out var highest))
        {
            return null;
        }

        var kinds = GemstoneDataController.Instance.baseData.ListGemstone
            .FindAll(stone => stone.ID.Contains($"{word}_{type}", StringComparison.Ordinal));

        return kinds.Count == 0 ? null : $"{Chance.Pick(kinds).ID}_{Chance.Range(lowest, highest + 1)}_-1";
    }
}
