namespace Twinfire.Game.Store;

/// <summary>An illustrated tip. As a video it counts down to its reward, and can be closed before that.</summary>
public sealed class AdSheet : ForegroundSheet
{
    public const float VideoSeconds = 5;

    /// <summary>Each is the name of a picture, and "Tip/" before it makes the term of its words.</summary>
    public static readonly string[] Tips = ["bomb", "shield", "power_up", "Gemstone_Main_Damage", "zombie", "quests"];

    public Image picture = null!;
    public Text tip = null!;
    public SceneObject countdown = null!;
    public Image progressBar = null!;
    public Text secondsLeft = null!;
    public SceneObject continueButton = null!;

    private Action? onReward;
    private float secondsWatched;

    /// <param name="onReward">Null for an ad that is no video.</param>
    public static void Open(Action? onReward, Action onClosed)
    {
        var sheet = Open<AdSheet>(onClosed);
        var subject = Chance.Pick(Tips);

        (sheet.onReward, sheet.secondsWatched) = (onReward, 0);
        sheet.picture.Show(subject);
        sheet.tip.Term = $"Tip/{subject}";
        sheet.Redraw();
    }

    protected override void Update()
    {
        secondsWatched += Time.RealDelta;

        if (onReward is { } reward && secondsWatched >= VideoSeconds)
        {
            onReward = null;
            reward();
        }

        Redraw();
    }

    private void Redraw()
    {
        countdown.SetActive(onReward is not null);
        continueButton.SetActive(onReward is null);
        progressBar.Fill = secondsWatched / VideoSeconds;
        secondsLeft.Value = $"{MathF.Ceiling(VideoSeconds - secondsWatched)}";
    }
}
