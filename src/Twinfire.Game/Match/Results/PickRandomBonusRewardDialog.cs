/*
 * Runs the bonus card round that precedes the match results. Set deals the deck, Show starts the
 * countdown, and cards report back through Pick, which draws, grants and reveals a reward. At
 * zero, CooldownTime hands over to Finish, which makes the missing picks, has MatchOverDialog
 * judge and pay, and turns the other cards over. Continue then closes this dialog and shows that
 * one.
 */
namespace Twinfire.Game.Match;

/// <summary>A row of face-down cards after a match. Picks not made in time are made at random.</summary>
public sealed class PickRandomBonusRewardDialog : Component
{
    private const int PickSeconds = 5;
    private const int ButtonLayer = 1;
    private const float RevealDelay = 2;
    private const float ButtonDelay = 0.7f;
    private const float CloseSeconds = 0.6f;

    private static readonly Key[] Earlier = [Key.Left, Key.PadLeft];
    private static readonly Key[] Later = [Key.Right, Key.PadRight];

    public SceneObject listRandomBonusRewardItemRoot = null!;
    public Text txtTimeRemaining = null!;
    public Text prompt = null!;

    /// <summary>The cards that have not been picked.</summary>
    private readonly List<RandomBonusRewardItem> listRewardItem = [];

    private RewardCatalog.BonusRewardsInMatchOver deck = null!;
    private int picksLeft;

    /// <summary>Which of the cards not yet picked the keys and the pad would turn over.</summary>
    private int chosen;

    private int currentTimeRemaining = PickSeconds;
    /// <summary>
    /// Set at the end of Finish and cleared by the first press, so the closing animation and the
    /// results start once.
    /// </summary>
    private bool canContinue;

    private Animator Animator => Object.Require<Animator>();

    public void Set()
    {
        deck = IContest.Current!.BonusCards;
        // Capped at the number of cards: 7 picks from 5 cards become 5. As each pick uses up one
        // card, a card is left for as long as a pick is.
        picksLeft = Math.Min(deck.MaxRewardCanPick, deck.TotalRewards);
        txtTimeRemaining.Value = $"{currentTimeRemaining}";
        ShowPicksLeft();

        listRewardItem.Clear();
        listRandomBonusRewardItemRoot.DestroyChildren();

        var template = Master.currentGameMode == Master.GameMode.Classic
            ? "RandomBonusRewardItem"
            : "RandomBonusRewardItemZombieMatch";

        while (listRewardItem.Count < deck.TotalRewards)
        {
            var card = Extension.AddChild(listRandomBonusRewardItemRoot, template);
            listRewardItem.Add(card.Require<RandomBonusRewardItem>());
        }
    }

    public void Show()
    {
        Animator.Play("Show");
        AudioController.Instance.PlaySound("snd_special");
        Every(1, CooldownTime);
        Choose(listRewardItem.Count / 2);
    }

    public void Continue()
    {
        if (canContinue)
        {
            canContinue = false;
            Animator.Play("CloseButton", ButtonLayer);
            Animator.Play("Close");
            Delay(CloseSeconds, World.Find<MatchOverDialog>()!.Show, realTime: true);
        }
    }

    /// <summary>Grants what a card turns out to hold, if the player has a pick left.</summary>
    internal void Pick(RandomBonusRewardItem card)
    {
        // Gives -1 for a card that has already been picked, which the check below turns away.
        var place = listRewardItem.IndexOf(card);

        if (picksLeft <= 0 || place < 0)
        {
            return;
        }

        listRewardItem.RemoveAt(place);

        // The mark stays on its card, or passes on to the next one if its own was picked.
        if (place < chosen)
        {
            // With the mark at 3, picking card 1 moves the marked card to 2. If the marked card
            // itself was last and is picked, the index equals the new count and Choose wraps it to
            // 0.
            chosen--;
        }

        var rewards = RewardDataController.Instance.GetRandomRewards(deck.RandomPickRewards, 0);

        if (rewards.Count > 0)
        {
            // Settled before the grant, so that the card shows just what the player receives.
            rewards[0] = CardRewards.Settle(rewards[0]);
            Log.Info($"{rewards[0].RewardID}-{rewards[0].Quantity}");
            RewardDataController.Instance.GotRewards(rewards, false);
            card.Set(rewards[0]);
        }

        card.ShowPicked();
        picksLeft--;
        ShowPicksLeft();

        if (picksLeft == 0)
        {
            // Once the picks are used up, the other cards are locked and filled, but stay face
            // down until Finish opens them.
            FillRemainingCards();
        }
        else
        {
            Choose(chosen);
        }
    }

    protected override void OnCreated() => Object.Add(new KeySteps(Earlier, Later, StepChoice));

    private void StepChoice(int steps)
    {
        // Once the picks are used up the cards are locked, and moving the mark would switch a
        // card's shortcut on again.
        if (picksLeft > 0 && listRewardItem.Count > 0)
        {
            Choose(chosen + steps);
        }
    }

    /// <summary>Moves the mark to a card, wrapping round at either end of the row.</summary>
    private void Choose(int index)
    {
        var count = listRewardItem.Count;
        // The remainder keeps the sign in C#, so the count is added before a second one. With 5
        // cards, -1 becomes 4 and 5 becomes 0.
        chosen = (index % count + count) % count;

        foreach (var (each, card) in listRewardItem.Index())
        {
            card.Choose(each == chosen);
        }
    }

    private void ShowPicksLeft() => prompt.Value = picksLeft switch
    {
        0 => Localization.Get("Cards/Picked"),
        1 => Localization.Get("Cards/Pick one"),
        _ => Localization.Format("Cards/Pick several", picksLeft),
    };

    /// <summary>Gives the other cards something to show, which is never granted.</summary>
    private void FillRemainingCards()
    {
        var missed = RewardDataController.Instance.GetRandomRewards(deck.RandomRemainingRewards, 0);

        foreach (var (index, card) in listRewardItem.Index())
        {
            // Comes before the check, so that the card is locked even when no rewards were drawn.
            card.Lock();

            if (missed.Count > 0)
            {
                // Wraps round when there are fewer rewards than cards: 2 rewards over 4 cards go
                // 0, 1, 0, 1.
                card.Set(CardRewards.Settle(missed[index % missed.Count]));
            }
        }
    }

    private void CooldownTime()
    {
        txtTimeRemaining.Value = $"{--currentTimeRemaining}";
        AudioController.Instance.PlaySound("snd_tick");

        if (currentTimeRemaining <= 0)
        {
            // Stops the ticking, so that the count does not run below zero and start Finish again.
            // The countdown runs its full length even when the picks are made early.
            CancelTimers();
            Run(Finish());
        }
    }

    private IEnumerable<Wait> Finish()
    {
        // Noted before the loop, which brings picksLeft down to 0. The reveal pause is needed only
        // if cards were picked for the player here.
        var wasUndecided = picksLeft > 0;

        while (picksLeft > 0)
        {
            // The list holds unpicked cards alone, so each pass uses up a pick and the loop ends.
            Pick(Chance.Pick(listRewardItem));
        }

        // Called before the first wait, so that the match is paid for without the player having to
        // press continue.
        World.Find<MatchOverDialog>()!.Set();

        if (wasUndecided)
        {
            yield return Wait.RealSeconds(RevealDelay);
        }

        AudioController.Instance.PlaySound("snd_showHideDialog");
        listRewardItem.ForEach(card => card.Open());
        yield return Wait.RealSeconds(ButtonDelay);

        canContinue = true;
        AudioController.Instance.PlaySound("snd_showHide");
        Animator.Play("ShowButton", ButtonLayer);
    }
}
