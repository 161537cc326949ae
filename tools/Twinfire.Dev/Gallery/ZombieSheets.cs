using Twinfire.Content.Zombie;

namespace Twinfire.Dev.Gallery;

internal static class ZombieSheets
{
    [Sheet]
    public static void ZombieFigures(Studio studio)
    {
        studio.SaveGrid("zombies", 5, Photographs(pitch: 12));
        studio.SaveGrid("zombies-from-above", 5, Photographs(pitch: 55));

        IEnumerable<(string, Bitmap)> Photographs(float pitch) =>
            ZombieTemplates.Looks.Select(look =>
                (look, studio.Photograph(ZombieTemplates.Figure(look, Detail.Low), pitch)));
    }

    [Sheet]
    public static void ZombieAttacks(Studio studio)
    {
        (string Kind, float Seconds)[] moments =
            [("03", 0.7f), ("05", 1.4f), ("09", 0.8f), ("10", 1.1f), ("13", 0.6f), ("15", 1.6f)];

        foreach (var (kind, seconds) in moments)
        {
            var game = studio.Adopt(studio.Realm.NewPlayer().GearUp(20)).OpenZombieLevel().WaitForFight();
            var zombie = game.StageDuel($"Zombie_{kind}", distance: 8);

            studio.Shoot(game.WaitUntil(() => zombie.status.isAttacking).Wait(seconds), $"zombie-attack-{kind}");
        }
    }
}
