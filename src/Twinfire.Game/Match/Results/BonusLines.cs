using System.Globalization;

namespace Twinfire.Game.Match;

/// <summary>The bonuses on one kind of earnings: works them out, and shows a line for each.</summary>
public sealed class BonusLines
{
    public SceneObject root = null!;
    public SceneObject itemBonus = null!;
    public Text itemValue = null!;
    public SceneObject rankBonus = null!;
    public Text rankValue = null!;
    public Image rankIcon = null!;
    public SceneObject vipBonus = null!;
    public Text vipValue = null!;
    public Text vipIndex = null!;

    /// <summary>Adds a percentage, in whole units.</summary>
    public static float Raise(float total, float percent) => total + (int)(percent / 100 * total);

    /// <summary>Each bonus is a percentage of what the one before it has left. Null is no bonus.</summary>
    public float Apply(float total, float? buff, (int Place, float Percent)? rank, (int Level, float Percent)? vip)
    {
        root.SetActive(total > 0);
        itemBonus.SetActive(buff is not null);
        rankBonus.SetActive(rank is not null);
        vipBonus.SetActive(vip is not null);

        itemValue.Value = $"+{Percent(buff)}";
        rankValue.Value = $"+{Percent(rank?.Percent)}";
        vipValue.Value = Percent(vip?.Percent);
        vipIndex.Value = $"{vip?.Level}";
        Medals.Show(rankIcon, rank?.Place ?? 0);

        return new[] { buff, rank?.Percent, vip?.Percent }.OfType<float>().Aggregate(total, Raise);
    }

    private static string Percent(float? value) => $"{value?.ToString(CultureInfo.InvariantCulture)}%";
}
