using Twinfire.Game.Match;
using GameMode = Twinfire.Catalogs.MatchCatalog.GameMode;

namespace Twinfire.Dev.Gallery;

/// <summary>Fighters walking up to the HUD, whose name tags and health bars move aside and stay readable.</summary>
internal static class HudSheets
{
    private const int Width = 640;
    private const int Height = 360;

    /// <summary>Where the fighters stand in each picture of a strip, as shares of the window.</summary>
    private static readonly (string Edge, Vector2[] Spots)[] Strips =
    [
        ("top", [new(0.42f, 0.40f), new(0.42f, 0.25f), new(0.42f, 0.16f), new(0.45f, 0.10f)]),
        ("right", [new(0.72f, 0.45f), new(0.82f, 0.40f), new(0.88f, 0.33f), new(0.93f, 0.28f)]),
        ("top right", [new(0.80f, 0.30f), new(0.88f, 0.20f), new(0.94f, 0.12f), new(0.96f, 0.08f)]),
    ];

    [Sheet]
    public static void HudFights(Studio studio)
    {
        var pvp = studio.Adopt(studio.Realm.NewPlayer("Juno")).EnterMatch(GameMode.TeamDeathmatch, "Map_City").Wait(1);
        var zombies = studio.Adopt(studio.Realm.NewPlayer("Mara")).OpenZombieLevel(team: 5).WaitForFight().Wait(2);

        studio.SaveGrid("hud-fights", 4, [.. Strip(studio, pvp, "PvP"), .. Strip(studio, zombies, "zombies")]);
    }

    /// <summary>The others, stopped, walked in a huddle up to each edge of the HUD in turn.</summary>
    private static IEnumerable<(string, Bitmap)> Strip(Studio studio, GameDriver game, string scene)
    {
        var others = game.World.All<CharacterControllerInMatch>().Where(each => each != game.Me).Take(3).ToList();
        others.ForEach(each => each.Object.Get<BotBrain>()?.Remove());

        foreach (var (edge, spots) in Strips)
        {
            foreach (var spot in spots)
            {
                for (var i = 0; i < others.Count; i++)
                {
                    var ground = game.GroundUnder(spot * game.World.Input.ScreenSize);
                    others[i].Object.Position = ground + new Vector3(0.7f * i, 0, -0.5f * i);
                }

                var whole = studio.Renderer.Capture(game.Wait(0.6f).World);
                yield return ($"{scene}, {edge}, {spot.X:0.00} {spot.Y:0.00}", Studio.Cut(whole, null, Width, Height));
            }
        }
    }
}
