using Twinfire.Game.Account;
using Twinfire.Protocol.Backend;
using TutorialID = Twinfire.Game.Account.TutorialDataController.TutorialID;

namespace Twinfire.Driver;

public sealed partial class Realm
{
    /// <summary>
    /// A player who has consented, signed in, picked a name and loaded everything, without going through the screens.
    /// After a restart, loading the sign-in scene signs the same player in by itself.
    /// </summary>
    /// <param name="name">By default "Player1", "Player2" and so on.</param>
    /// <param name="atMenu">Enters the menu; otherwise the world has no scene.</param>
    /// <param name="tutorialsDone">By default every step.</param>
    /// <param name="prepare">
    /// Runs between the sign-in and the load: the place for <see cref="GameDriver.Store"/>.
    /// </param>
    public GameDriver NewPlayer(
        string? name = null,
        bool atMenu = false,
        int? gold = null,
        int? gems = null,
        IEnumerable<TutorialID>? tutorialsDone = null,
        Action<GameDriver>? prepare = null,
        int seed = 0)
    {
        var game = NewGame(seed).SignIn();
        game.World.Settings.SetInt(PrivacyPolicyDialog.AgreedKey, 1);
        game.World.Settings.SetInt(UILoginController.LoggedInBeforeKey, 1);
        game.Ask(Operations.UpdateUserTitleDisplayName, new(name ?? $"Player{games.Count}"));

        var steps = tutorialsDone ?? Enum.GetValues<TutorialID>().Except([TutorialID.None]);
        var progress = new TutorialDataController.DataOnServer();
        progress.ListTutorialDone.AddRange(steps.Select(step => step.ToString()));
        game.Store(TutorialDataController.KEYDATAONSERVER, Extension.SerializeObject(progress));

        if (gold is not null)
        {
            game.StoreBalance(CurrencyCatalog.GOLDCODE, gold.Value);
        }

        if (gems is not null)
        {
            game.StoreBalance(CurrencyCatalog.GEMCODE, gems.Value);
        }

        prepare?.Invoke(game);
        game.LoadGameData();

        return atMenu ? game.LoadScene(SceneNames.Menu) : game;
    }
}
