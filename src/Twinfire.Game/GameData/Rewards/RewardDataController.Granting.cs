/*
 * Credits a list of rewards to the player. GotRewards calls Credit, which opens the boxes with
 * Unbox, passes each result to Grant and raises Granted, and then hands the finished RewardGrant
 * to the presenter. Grant keeps nothing itself: it picks the owning controller by the reward's
 * kind. Crediting comes before any display, so the presenter shows what has already been handed
 * out.
 */
using static Twinfire.Catalogs.RewardCatalog;

namespace Twinfire.Game.GameData;

public sealed partial class RewardDataController
{
    private const float SequelDelay = 2;

    /// <summary>Raised after each single reward has reached its owner.</summary>
    public event Action<RewardData>? Granted;

    /// <summary>
    /// Credits the rewards and shows them. Without the dialog, a new level and gift packs follow a little later.
    /// </summary>
    public RewardGrant GotRewards(IEnumerable<RewardData> rewards, bool isShowCongratulationDialog = true)
    {
        var grant = Credit(rewards);

        if (isShowCongratulationDialog)
        {
            RewardPresenter.Show(grant);
        }
        else
        {
            After(SequelDelay, () => RewardPresenter.ShowSequel(grant));
        }

        return grant;
    }

    /// <summary>
    /// Grants every reward, each saved by its owner. The given list, often a catalog's own, is not changed.
    /// </summary>
    public RewardGrant Credit(IEnumerable<RewardData> rewards)
    {
        // Read before anything is granted, because GotEXP can raise the level. Level 4 here and 5
        // at the end make HasLevelledUp true.
        var levelBefore = CharacterDataController.Instance.currentCharacterData.Level;
        // The list is built in full before the first grant, so the boxes are open by then. Unbox
        // gives null for a box that yields nothing or is nested too deeply, and OfType drops it.
        List<RewardData> won =
            [.. rewards.Select(reward => Unbox(new RewardData(reward.RewardID, reward.Quantity))).OfType<RewardData>()];

        foreach (var reward in won)
        {
            Grant(reward);
            Granted?.Invoke(reward);
        }

        return new RewardGrant(won, CharacterDataController.Instance.currentCharacterData.Level > levelBefore);
    }

    private static void Grant(RewardData reward)
    {
        var (id, quantity) = (reward.RewardID, reward.Quantity);

        // A kind without a case, such as GiftPack, credits nothing here; it stays in the grant,
        // where GiftPacks lists it for opening later.
        switch (reward.Kind)
        {
            case RewardKind.Gold:
                CurrencyController.Instance.UpdateCurrencyByCode(CurrencyCatalog.GOLDCODE, quantity);
                break;
            case RewardKind.Gem:
                CurrencyController.Instance.UpdateCurrencyByCode(CurrencyCatalog.GEMCODE, quantity);
                break;
            case RewardKind.BuffItem:
                ItemDataController.Instance.AddBuffItem(id, quantity, saveOnServer: true);
                break;
            case RewardKind.Item:
                ItemDataController.Instance.AddItem(id, quantity, saveOnServer: true);
                break;
            case RewardKind.Ticket:
                MiniGameDataController.Instance.AddTicket(quantity);
                break;
            case RewardKind.EXP:
                CharacterDataController.Instance.GotEXP(quantity);
                break;
            case RewardKind.CharacterSkin:
                CharacterSkinDataController.Instance.UnlockCharacterSkin(id);
                break;
            case RewardKind.GunFrags:
                // Frags are counted under the weapon's id, so the reward's own id is converted
                // first.
                GunDataController.Instance.AddFrags(RewardIds.WeaponOf(id), quantity);
                break;
            case RewardKind.Gun:
                GunDataController.Instance.Unlock(id);
                break;
            case RewardKind.SecondWeaponFrags:
                SecondWeaponDataController.Instance.AddFrags(RewardIds.WeaponOf(id), quantity);
                break;
            case RewardKind.SecondWeapon:
                SecondWeaponDataController.Instance.Unlock(id);
                break;
            case RewardKind.Gemstone:
                GemstoneDataController.Instance.AddGemstone(id, quantity: 1);
                break;
        }
    }
}
