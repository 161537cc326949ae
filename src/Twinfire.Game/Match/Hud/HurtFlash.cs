namespace Twinfire.Game.Match;

/// <summary>
/// Reddens the edges of the screen when the player is hurt, and fades. Hidden while it has nothing to show.
/// </summary>
public sealed class HurtFlash : Component
{
    private const float FadeSeconds = 0.35f;

    private float strength;

    /// <param name="strength">
    /// How red the edges turn at once, from 0 to 1; a stronger flash wins over a fading one.
    /// </param>
    public void Show(float strength)
    {
        this.strength = MathF.Max(this.strength, MathF.Min(strength, 1));
        Paint();
        Object.SetActive(true);
    }

    protected override void OnCreated() => Object.SetActive(false);

    protected override void Update()
    {
        strength -= Time.Delta / FadeSeconds;
        Paint();

        if (strength <= 0)
        {
            strength = 0;
            Object.SetActive(false);
        }
    }

    private void Paint()
    {
        var image = Object.Require<Image>();
        image.Color = image.Color.WithAlpha(MathF.Max(strength, 0));
    }
}
