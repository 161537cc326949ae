using Twinfire.Game.Match;

namespace Twinfire.Driver;

/// <summary>Notices a scene, dialog, panel or hint that no amount of random play gets rid of.</summary>
internal sealed class DeadEndWatch(GameDriver game)
{
    private static readonly TimeSpan LongestOnScreen = TimeSpan.FromMinutes(20);
    private static readonly TimeSpan LongestInMatch = TimeSpan.FromMinutes(30);

    private Dictionary<string, TimeSpan> since = [];
    private IMatch? match;

    public TimeSpan LongestStay { get; private set; }

    /// <summary>In the menu, with nothing in front of its main button.</summary>
    public bool IsAtHub => game.World.Scenes.CurrentName == SceneNames.Menu
        && game.World.FindAll("Battle").Any(game.Ui.CanReach);

    public void Reset() => since.Clear();

    /// <returns>What has been there for too long, if anything.</returns>
    public string? Look(TimeSpan now)
    {
        // A replay is a new match in a scene of the same name.
        if (match != IMatch.Current)
        {
            match = IMatch.Current;
            Reset();
        }

        since = OnScreen().Distinct().ToDictionary(name => name, name => since.GetValueOrDefault(name, now));
        LongestStay = now - since.Values.DefaultIfEmpty(now).Min();

        var longest = match is null ? LongestOnScreen : LongestInMatch;

        return since.Keys.LastOrDefault(name => now - since[name] > longest);
    }

    private IEnumerable<string> OnScreen()
    {
        var world = game.World;

        if (world.Scenes.CurrentName != SceneNames.Menu)
        {
            yield return $"The scene {world.Scenes.CurrentName}";
        }
        else if (!IsAtHub)
        {
            yield return "Something in front of the hub";
        }

        foreach (var dialog in world.All<DialogController>().Where(dialog => dialog.isShowing))
        {
            yield return $"The dialog {dialog.Object.Name}";
        }

        if (game.HintTarget is not null)
        {
            yield return $"The hint {TutorialController.currentTutorialID}";
        }
    }
}
