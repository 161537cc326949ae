/*
 * Works out, shows and pays what the match earned. SetBonus raises the experience and gold in the
 * shared Earned record in place, so it has to run before SetRewards, which shows and pays what it
 * finds there. DoubleRewards later pays the same amounts again and only then doubles the figures
 * on show.
 */
namespace Twinfire.Game.Match;

public sealed partial class MatchOverDialog
{
    private const float DoubledPause = 0.8f;

    private int gemEarn;

    private static RewardDataController.CurrentRewardInMatch Earned =>
        RewardDataController.Instance.currentRewardInMatch;

    /// <summary>
    /// Compares whole units, as Pay does: 0.7 gold pays nothing, so it is nothing to double.
    /// </summary>
    private bool HasSomethingToDouble => (int)Earned.EXPEarned > 0 || (int)Earned.GoldEarned > 0 || gemEarn > 0;

    /// <summary>Pays everything a second time, for a video watched. The offer can be taken only once.</summary>
    public void DoubleRewards()
    {
        if (!HasSomethingToDouble || !TryCloseOffer())
        {
            return;
        }

        // Paid before the doubling below. With 57 gold, Set has paid 57 and this pays 57 more,
        // which matches the 114 shown; paying afterwards would add 114.
        Pay();

        // Cut to whole units first, so that 57.6 becomes 114, the sum of the two payments, and not
        // 115.
        Earned.EXPEarned = 2 * (int)Earned.EXPEarned;
        Earned.GoldEarned = 2 * (int)Earned.GoldEarned;
        gemEarn *= 2;
        ShowEarnings();

        AudioController.Instance.PlaySound("snd_getReward_3");
        Celebrate(assignObjects.expEarn, Earned.EXPEarned);
        Celebrate(assignObjects.goldEarn, Earned.GoldEarned);
        Celebrate(assignObjects.gemEarn, gemEarn);

        Delay(DoubledPause, StartIncreaseEXP);
    }

    private static void Celebrate(Text amount, float value)
    {
        if (value > 0)
        {
            amount.Object.GetInParents<Animator>()!.Play("Burst");
        }
    }

    /// <summary>The percentage of the first buff in use whose id has that word.</summary>
    private static float? BuffPercent(string word) => Characters.currentCharacterDataInMatch.BuffItemsUsing
        .Find(buff => buff.ID.Contains(word, StringComparison.Ordinal))?.Parameters[0];

    private static (int Level, float Percent)? VipBonus(VipCatalog.Benefit benefit) =>
        VIPDataController.Instance is { hasVIP: true } vip && vip.currentVIPData.ValueOf(benefit) is { } percent
            ? (vip.dataOnServer.CurrentVIP, percent)
            : null;

    private void SetBonus(Verdict verdict)
    {
        var rates = RewardDataController.Instance.baseData.rewardInMatch;
        // Without experience there is no place, and so neither a medal place nor a rank bonus for
        // experience or gold.
        var place = Earned.EXPEarned > 0 ? verdict.Rank : 0;

        (int, float)? ForPlace(float first, float second) =>
            place is 1 or 2 ? (place, place == 1 ? first : second) : null;

        Medals.Show(assignObjects.rankIcon, place);

        Earned.EXPEarned = assignObjects.expBonus.Apply(
            Earned.EXPEarned,
            BuffPercent("Exp"),
            ForPlace(rates.PercentBonusEXPFor1st, rates.PercentBonusEXPFor2st),
            VipBonus(VipCatalog.Benefit.PercentEXP));

        Earned.GoldEarned = assignObjects.goldBonus.Apply(
            Earned.GoldEarned,
            BuffPercent("Gold"),
            ForPlace(rates.PercentBonusGoldFor1st, rates.PercentBonusGoldFor2st),
            VipBonus(VipCatalog.Benefit.PercentGold));

        // Comes last and has no line of its own. It is taken from the raised total: 200 raised to
        // 300 gains 75 from a 25 percent victory bonus, not 50.
        if (verdict.EarnsVictoryBonus)
        {
            Earned.EXPEarned = BonusLines.Raise(Earned.EXPEarned, rates.PercentBonusEXPForVictory);
            Earned.GoldEarned = BonusLines.Raise(Earned.GoldEarned, rates.PercentBonusGoldForVictory);
        }
    }

    private void SetRewards(Verdict verdict)
    {
        // Gems take no percentage bonus, but a watched video doubles them too.
        gemEarn = verdict.Gems;
        ShowEarnings();
        // Has to come before Pay, or the bar would start where it should end.
        assignObjects.experience.ShowStart();
        Pay();
    }

    private void Pay()
    {
        CurrencyController.Instance.Gold += (int)Earned.GoldEarned;
        CurrencyController.Instance.Gem += gemEarn;
        Characters.GotEXP((int)Earned.EXPEarned, -1, false);
    }

    private void ShowEarnings()
    {
        assignObjects.expEarn.Value = $"{(int)Earned.EXPEarned}";
        assignObjects.goldEarn.Value = $"{(int)Earned.GoldEarned}";
        assignObjects.gemEarn.Value = $"{gemEarn}";
    }
}
