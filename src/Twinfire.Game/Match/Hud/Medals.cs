namespace Twinfire.Game.Match;

public static class Medals
{
    /// <summary>Shows the medal of a first or second place, and hides the image for any other.</summary>
    public static void Show(Image icon, int place)
    {
        icon.Object.SetActive(place is 1 or 2);

        if (place is 1 or 2)
        {
            icon.Show($"rank_{place}_icon");
        }
    }
}
