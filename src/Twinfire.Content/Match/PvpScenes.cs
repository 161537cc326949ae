/*
 * Registers a scene for each arena in Arenas.Versus, along with the templates of the HUD and
 * dialogs under the names they are asked for by. Each scene is handed over as a function that
 * calls Build, which assembles the arena, match controller, camera, HUD and dialogs.
 */
namespace Twinfire.Content.Match;

/// <summary>The PvP maps, and the templates that their HUD and dialogs ask for.</summary>
public static class PvpScenes
{
    public static void Register(AssetLibrary assets)
    {
        foreach (var arena in Arenas.Versus)
        {
            // Each pass has its own arena variable, so each function builds its own map. The cast
            // lets the two methods be joined into one action, which runs arena.Prepare first.
            assets.AddScene(arena.Name, () => Build(arena), (Action)arena.Prepare + FighterTemplates.Prepare);
        }

        assets.AddTemplate("ItemIcon", HudFrame.BuffIcon);
        assets.AddTemplate("KilledEnemyAlert", PvpNews.KillAlert);
        assets.AddTemplate("WereKilledEnemyAlert", PvpNews.DeathAlert);
        assets.AddTemplate("MatchEventLog_KilledEnemy", () => PvpNews.FeedLine("crosshair"));
        assets.AddTemplate("MatchEventLog_PlayerJoinedLeftMatch", () => PvpNews.FeedLine("friends"));
        assets.AddTemplate("RandomBonusRewardItem", () => BonusCards.Card(Tone.Premium, "gift"));
        assets.AddTemplate("RandomBonusRewardItemZombieMatch", () => BonusCards.Card(Tone.Confirm, "zombie"));
        // The key follows the class name, so renaming the class renames the template.
        assets.AddTemplate(nameof(SettingsInMatchDialog), MatchSettings.Build);
    }

    private static IEnumerable<SceneObject> Build(Arena arena)
    {
        // Shared by the chat screens and the ready dialog. The list is evaluated from top to
        // bottom, so ForMap gets the chat before FriendPanel is read from it.
        var chat = new PhotonChat();

        return
        [
            arena.Build(),
            new SceneObject("Match").With(new MatchController()),
            CameraRig.Build(),
            PvpHud.Build(arena),
            ChatScreens.ForMap(chat),
            ReadyScreens.Dialog(chat.FriendPanel.OpenCloseFriends),
            WeaponPicker.Build(),
            BonusCards.Dialog(),
            ResultsScreen.ForPvp(),
        ];
    }
}
