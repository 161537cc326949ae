/*
 * Animates the experience bar of the match results from the old standing to the stored one.
 * ShowStart copies the level before the grant, and RunToStored, called after it, arms Update by
 * setting onArrived. Update then fills the bar and steps currentLevel up until it meets the stored
 * level and experience, snaps to the exact numbers and calls back once.
 */
namespace Twinfire.Game.Match;

/// <summary>Runs from the player's old experience to the new, through every level gained and never beyond.</summary>
public sealed class ExperienceBar : Component
{
    private const float FillPerSecond = 0.2f;
    private const float TickSeconds = 0.1f;

    public Text level = null!;
    public Text expDetail = null!;
    public Image expBar = null!;

    private int currentLevel;
    private Action? onArrived;

    private static CharacterDataController Characters => CharacterDataController.Instance;

    private int Capacity => Characters.GetMaxEXPAtLevel(currentLevel);

    /// <summary>Shows the stored level and experience. Call it before the grant.</summary>
    public void ShowStart()
    {
        currentLevel = Characters.dataOnServer.Level;
        level.Value = $"{currentLevel}";
        ShowExactly(Characters.dataOnServer.EXP);
    }

    public void RunToStored(Action onComplete)
    {
        onArrived = onComplete;
        Every(TickSeconds, PlayIncreaseEXPSound, first: 0);
    }

    protected override void Update()
    {
        if (onArrived is not { } next)
        {
            return;
        }

        var stored = Characters.dataOnServer;
        expBar.Fill += FillPerSecond * Time.Delta;
        expDetail.Value = $"{(int)(expBar.Fill * Capacity)}/{Capacity}";

        // Going from 80 of 100 at level 3 to 30 of 120 at level 4, the bar fills in 1 second,
        // restarts at 0 and takes 1.25 seconds to reach 0.25.
        if (currentLevel < stored.Level)
        {
            if (expBar.Fill >= 1)
            {
                ShowNextLevel();
            }
        }
        else if (expBar.Fill >= MathF.Min((float)stored.EXP / Capacity, 1))
        {
            // Cleared before the callback runs, so that a new run started from there is not wiped.
            onArrived = null;
            CancelTimers();
            ShowExactly(stored.EXP);
            next();
        }
    }

    private static void PlayIncreaseEXPSound() => AudioController.Instance.PlaySound("snd_pop");

    private void ShowNextLevel()
    {
        // The level goes up first, because ShowExactly divides by Capacity, which reads it.
        level.Value = $"{++currentLevel}";
        level.Object.GetInParents<Animator>()!.Play("ScaleShow");
        AudioController.Instance.PlaySound("snd_getReward");
        ShowExactly(0);
    }

    private void ShowExactly(int experience)
    {
        expBar.Fill = (float)experience / Capacity;
        expDetail.Value = $"{experience}/{Capacity}";
    }
}
