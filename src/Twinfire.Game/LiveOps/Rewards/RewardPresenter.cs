namespace Twinfire.Game.LiveOps;

/// <summary>Shows a grant in its order: the rewards, then a new level, then each gift pack in turn.</summary>
public static class RewardPresenter
{
    /// <param name="onClose">What follows the dialog, in place of <see cref="ShowSequel(RewardGrant)"/>.</param>
    public static void Show(RewardGrant grant, Action? onClose = null)
    {
        var type = grant.Rewards.FirstOrDefault()?.Kind switch
        {
            RewardKind.GunFrags or RewardKind.SecondWeaponFrags => CongratulationDialog.Type.GotWeaponFrags,
            RewardKind.Gemstone => CongratulationDialog.Type.GotGemstone,
            _ => CongratulationDialog.Type.GotReward,
        };

        DialogController.ShowCongratulationDialog(type, grant.Rewards, onClose ?? (() => ShowSequel(grant)));
    }

    /// <summary>What a grant leads to once its rewards have been seen.</summary>
    public static void ShowSequel(RewardGrant grant) => ShowSequel(grant.HasLevelledUp, grant.GiftPacks);

    /// <summary>A new level, if there is one, then each gift pack in turn.</summary>
    public static void ShowSequel(bool hasLevelledUp, List<string> giftPackIDs)
    {
        if (hasLevelledUp)
        {
            DialogController.ShowCongratulationDialog(CongratulationDialog.Type.LevelUp, null, () =>
                OpenPacks(giftPackIDs));
        }
        else
        {
            OpenPacks(giftPackIDs);
        }
    }

    public static void OpenPacks(List<string> giftPackIDs)
    {
        if (giftPackIDs.Count > 0)
        {
            DialogController.Show<OpenGiftPackDialog>().Set(giftPackIDs);
        }
    }
}
