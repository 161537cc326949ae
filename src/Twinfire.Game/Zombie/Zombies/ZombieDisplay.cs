/*
 * Shows one of several health bars, picked by number, and passes damage on to the floating
 * numbers. UseBar must run before ShowHealth, which draws on the bar that UseBar found. ShowHealth
 * also switches the whole object on, and nothing here switches it off again.
 */
namespace Twinfire.Game.Zombie;

/// <summary>
/// What hangs over a zombie on the HUD for a while after it is hit: its health, and the damage dealt.
/// </summary>
public sealed class ZombieDisplay : Component
{
    public SceneObject listHealthBarRoot = null!;
    public SceneObject healthLostRoot = null!;
    public SceneObject alertRoot = null!;

    private SceneObject healthBarRoot = null!;
    private Image healthBar = null!;
    private Text? healthIndex;

    public void UseBar(int healthBarType)
    {
        healthBarRoot = listHealthBarRoot.Child($"HealthBar_{healthBarType}");
        healthBar = healthBarRoot.Child("HealthBarForceground").Require<Image>();
        healthIndex = healthBarRoot.Find("HealthIndex")?.Require<Text>();
        HideAllAlerts();
    }

    public void ShowHealth(float current, float max)
    {
        Object.SetActive(true);
        // Hidden at both ends: 0 of 50 and 50 of 50 show no bar, while 20 of 50 shows one filled
        // to 0.4.
        healthBarRoot.SetActive(current > 0 && current < max);
        healthBar.Fill = current / max;
        healthIndex?.Value = $"{(int)current}/{(int)max}";
    }

    public void ShowDamage(int damage) => DamageNumbers.Show(healthLostRoot, damage);

    public void ShowAlert(string alertName, bool isShow)
    {
        if (alertName != "")
        {
            alertRoot.Find(alertName)?.SetActive(isShow);
        }
    }

    public void HideAllAlerts()
    {
        foreach (var alert in alertRoot.Children)
        {
            alert.SetActive(false);
        }
    }
}
