/*
 * Takes a password and a limit of players, then asks MatchMatchingManager for a private match. The
 * buttons, the typed text and the loss of focus all go through SetMaxPlayers, which keeps the
 * count in range and writes it back to the field. Each opening clears the password and sets the
 * limit to the greatest allowed.
 */
using System.Globalization;

namespace Twinfire.Game.Online;

/// <summary>Opens a room of the chosen mode and map, which waits for its creator to start it.</summary>
public sealed class CreateMatchDialog : DialogController
{
    private const int FewestPlayers = 2;

    public Text gameMode = null!;
    public Text map = null!;
    public TextField password = null!;
    public TextField maxPlayers = null!;
    public int currentMaxPlayers;

    private static MatchDataController Matches => MatchDataController.Instance;

    public void IncreaseMaxPlayers() => SetMaxPlayers(currentMaxPlayers + 1);

    public void DescreaseMaxPlayers() => SetMaxPlayers(currentMaxPlayers - 1);

    public void MaxPlayerInputChanged()
    {
        // Text that is no number, such as an emptied field, leaves the count as it was.
        if (int.TryParse(maxPlayers.Value, CultureInfo.InvariantCulture, out var typed))
        {
            SetMaxPlayers(typed);
        }
    }

    public void Create()
    {
        Save.SetInt(MatchMatchingManager.PrivateMatchKey, 1);
        MatchMatchingManager.CreateMatch(password.Value, currentMaxPlayers);
    }

    protected override void OnAwake()
    {
        maxPlayers.Changed += _ => MaxPlayerInputChanged();
        // Puts the last accepted count back if the field was left empty or unreadable.
        maxPlayers.Blurred += _ => SetMaxPlayers(currentMaxPlayers);
    }

    protected override void OnShowDialog()
    {
        gameMode.Term = $"Gamemodes/{Matches.GetGameModeBaseDataByID($"{MatchController.currentGameMode}")?.Name}";
        map.Term = $"Maps/{Matches.GetMapBaseDataByID(MatchController.currentMapID)?.Name}";
        password.Value = "";
        SetMaxPlayers(Matches.baseData.MaxPlayers);
    }

    private void SetMaxPlayers(int count)
    {
        // With a maximum of 8, a count of 1 becomes 2 and 12 becomes 8. The maximum is applied
        // last, so it wins even if it is below 2, where Math.Clamp would throw.
        currentMaxPlayers = Math.Min(Math.Max(count, FewestPlayers), Matches.baseData.MaxPlayers);
        maxPlayers.Value = $"{currentMaxPlayers}";
    }
}
