using static Twinfire.Catalogs.AchievementCatalog;
using static Twinfire.Catalogs.QuestCatalog;

namespace Twinfire.Game.LiveOps;

/// <summary>Lays the stored rewards on the wheel, spins it, and pays the one that stops under the pointer.</summary>
public sealed class LuckyWheelController : Component
{
    public const float CellSide = 78;

    private const float SecondsBetweenStopChecks = 0.5f;
    private const float BlinkSeconds = 0.5f;
    private const float FirstTickSeconds = 0.05f;
    private const float FirstTickDivisor = 40;
    private const float TickDivisorStep = 4;
    private const float TickScale = 10000;
    private const float WinnerShownSeconds = 0.8f;
    private const float WinnerScale = 1.4f;

    public readonly AssignObjects assignObjects = new();

    private readonly List<RewardItem> listRewardItem = [];

    private int rotationForce;
    private float lastAngle;
    private float timeStepWheel;
    private float changingPlayWheelSound;

    /// <summary>The next wheel is drawn and stored, and waits until the prize has been seen.</summary>
    private bool isNextWheelWaiting;

    public enum Status
    {
        Idle,
        Spining,
    }

    public Status status { get; private set; }

    private static MiniGameDataController Data => MiniGameDataController.Instance;

    private static List<int> Forces => Data.baseData.luckyWheelBaseData.MinMaxWheelForce;

    private bool CanSpin => status == Status.Idle
        && !isNextWheelWaiting
        && Data.dataOnServer.MiniGameTickets >= Data.baseData.luckyWheelBaseData.TicketRequire;

    public void Set()
    {
        Log.Info($"currentLuckyWheelRewards: {Data.dataOnServer.currentLuckyWheelRewards.Count}");

        if (Data.dataOnServer.currentLuckyWheelRewards.Count == 0)
        {
            Data.GetLuckyWheelRewards(isSaveOnServer: true);
        }

        isNextWheelWaiting = false;
        listRewardItem.Clear();
        assignObjects.listRewardPosition.ForEach(position => position.DestroyChildren());

        foreach (var (reward, position) in
            Data.dataOnServer.currentLuckyWheelRewards.Zip(assignObjects.listRewardPosition))
        {
            var cell = Extension.AddChild(position, nameof(RewardItem)).Sized(CellSide).Require<RewardItem>();
            cell.Set(reward, isShowBG: false, isShowQuantity: true);
            listRewardItem.Add(cell);
        }

        assignObjects.rotationPart.Angle = 0;
        CheckCanSpin();
    }

    public void CheckCanSpin() => assignObjects.spinButton.Enable(CanSpin);

    public void Spin()
    {
        if (!CanSpin)
        {
            return;
        }

        status = Status.Spining;
        rotationForce = Chance.Range(Forces[0], Forces[1]);
        assignObjects.rotationPart.AddTorque(rotationForce);
        Object.GetInParents<MiniGamePanel>()!.SetInfo();

        lastAngle = 0;
        After(SecondsBetweenStopChecks, CheckStop);

        (timeStepWheel, changingPlayWheelSound) = (FirstTickSeconds, FirstTickDivisor);
        After(timeStepWheel, PlayWheelSound);
        Every(1, DecreaseChangingPlayWheelSound);
    }

    protected override void OnStarted() => Every(BlinkSeconds, SetBorder);

    // Until the prize's dialogs are closed, the pointer still shows what was won.
    protected override void Update()
    {
        var isRewardShowing = World.Find<CongratulationDialog>() is not null
            || World.Find<OpenGiftPackDialog>() is not null;

        if (isNextWheelWaiting && !isRewardShowing)
        {
            Set();
        }
    }

    // The prizes ride round with the wheel but stand upright, so that none is ever read upside down.
    protected override void LateUpdate()
    {
        foreach (var cell in listRewardItem)
        {
            cell.Object.Rotation = Object.Rotation;
        }
    }

    private void SetBorder()
    {
        assignObjects.border_1.SetActive(!assignObjects.border_1.IsActive);
        assignObjects.border_2.SetActive(!assignObjects.border_2.IsActive);
    }

    private void PlayWheelSound()
    {
        AudioController.Instance.PlaySound("snd_wheel");
        timeStepWheel += (Forces[0] + Forces[1] - rotationForce) / (changingPlayWheelSound * TickScale);
        After(timeStepWheel, PlayWheelSound);
    }

    private void DecreaseChangingPlayWheelSound() =>
        changingPlayWheelSound = MathF.Max(changingPlayWheelSound - TickDivisorStep, TickDivisorStep);

    // On game time, like the wheel itself: a pause must not pass for a stop.
    private void CheckStop()
    {
        if (lastAngle == assignObjects.rotationPart.Angle)
        {
            ShowWinner();
            return;
        }

        lastAngle = assignObjects.rotationPart.Angle;
        After(SecondsBetweenStopChecks, CheckStop);
    }

    // The wheel rests a moment with its prize held up, so that the player sees where it stopped.
    private void ShowWinner()
    {
        Cancel(PlayWheelSound);
        Cancel(DecreaseChangingPlayWheelSound);

        var winner = NearestToPointer();
        winner.Object.Scaled(WinnerScale);
        After(WinnerShownSeconds, () => Finish(winner));
    }

    // Of two cells equally near, the first in slot order wins.
    private RewardItem NearestToPointer()
    {
        var pointer = assignObjects.arrowPosition.Element.ScreenBounds.Centre;
        var (nearest, shortest) = (listRewardItem[0], float.MaxValue);

        foreach (var cell in listRewardItem)
        {
            var distance = Vector2.Distance(cell.Object.Element.ScreenBounds.Centre, pointer);
            Log.Info($"{cell.rewardData.RewardID} x{cell.rewardData.Quantity}: {distance:0.#} from the pointer");

            if (distance < shortest)
            {
                (nearest, shortest) = (cell, distance);
            }
        }

        return nearest;
    }

    // The ticket is spent only here, with the prize, so that closing the game during a spin loses nothing.
    private void Finish(RewardItem winner)
    {
        status = Status.Idle;

        AchievementDataController.Instance.IncreaseProgressAchievement(AchievementID.Achievement_PlayMiniGame);
        DailyQuestDataController.Instance.IncreaseProgressDailyQuest(DailyQuestID.DailyQuest_PlayMiniGame);
        Data.ConsumeTicket(1);
        RewardDataController.Instance.GotRewards([winner.rewardData]);

        Data.GetLuckyWheelRewards(isSaveOnServer: true);
        isNextWheelWaiting = true;
        CheckCanSpin();
    }

    public sealed class AssignObjects
    {
        /// <summary>Where each slot's reward sits on the turning part, in slot order.</summary>
        public readonly List<SceneObject> listRewardPosition = [];
        public readonly WheelBody rotationPart = new();

        public SceneObject border_1 = null!;
        public SceneObject border_2 = null!;
        public SceneObject arrowPosition = null!;
        public ButtonController spinButton = null!;
    }
}
