/*
 * Pictures the zombies in three ways: as still figures from two heights, as strips of poses
 * through their animation clips, and in the middle of attacks in a running game. The first two
 * photograph figures directly and save grids, while the last has to play a level and time each
 * shot.
 */
using Twinfire.Content.Zombie;
using Twinfire.Engine.Animation;

namespace Twinfire.Dev.Gallery;

internal static class ZombieSheets
{
    [Sheet]
    public static void ZombieFigures(Studio studio)
    {
        studio.SaveGrid("zombies", 5, Photographs(pitch: 12));
        studio.SaveGrid("zombies-from-above", 5, Photographs(pitch: 55));

        // Pairs each look with its photograph; only the camera pitch differs between the two
        // grids.
        IEnumerable<(string, Bitmap)> Photographs(float pitch) =>
            ZombieTemplates.Looks.Select(look =>
                (look, studio.Photograph(ZombieTemplates.Figure(look, Detail.Low), pitch)));
    }

    [Sheet]
    public static void ZombieStrips(Studio studio)
    {
        (string Look, ClipSet Set)[] cast =
        [
            ("Shambler", ZombieClips.Walker), ("Brute", ZombieClips.Heavy), ("KnifeThrower", ZombieClips.KnifeThrower),
            ("Roller", ZombieClips.Roller), ("RockGiant", ZombieClips.RockThrower), ("Boomer", ZombieClips.Exploder),
            ("Leaper", ZombieClips.Jumper), ("FlameOgre", ZombieClips.FlameSpitter),
            ("SkeletonArcher", ZombieClips.Archer), ("WitchDoctor", ZombieClips.Healer),
            ("BoneKing", ZombieClips.Summoner),
        ];

        // Clip sets may share clips. Each clip is kept once, with the first look in the cast that
        // has it, so reordering the cast can change which figure shows a shared clip.
        var strips = cast.SelectMany(each => each.Set.Clips.Select(clip => (each.Look, Clip: clip)))
            .DistinctBy(strip => strip.Clip);

        foreach (var (page, some) in strips.Chunk(HeroSheets.StripsOnSheet).Index())
        {
            // Poses are spread evenly from the clip's start to its very end: at five poses, a 2 s
            // clip would be shown at 0, 0.5, 1, 1.5 and 2 s. Dividing by one less than the count
            // means a strip needs at least two poses. The first pose is captioned with the clip's
            // name, the rest with their time.
            studio.SaveGrid($"zombie-clips-{page + 1}", HeroSheets.PosesInStrip,
                from strip in some
                from step in Enumerable.Range(0, HeroSheets.PosesInStrip)
                let time = strip.Clip.Length * step / (HeroSheets.PosesInStrip - 1)
                let figure = strip.Clip.Pose(ZombieTemplates.Figure(strip.Look, Detail.Low), time)
                let caption = step == 0 ? strip.Clip.Name : $"{time:0.00} s"
                select (caption, HeroSheets.Photograph(studio, figure, 25, 240, 180, 3.8f)));
        }
    }

    [Sheet]
    public static void ZombieAttacks(Studio studio)
    {
        (string Kind, float Seconds)[] moments =
            [("03", 0.7f), ("05", 1.4f), ("09", 0.8f), ("10", 1.1f), ("13", 0.6f), ("15", 1.6f)];

        foreach (var (kind, seconds) in moments)
        {
            // Each kind gets a fresh player and level, so no earlier duel affects the next.
            var game = studio.Adopt(studio.Realm.NewPlayer().GearUp(20)).OpenZombieLevel().WaitForFight();
            var zombie = game.StageDuel($"Zombie_{kind}", distance: 7);

            // The delay runs from the moment the attack begins, not from the start of the duel, so
            // how long the zombie takes to close in does not shift the pose.
            studio.Shoot(game.WaitUntil(() => zombie.status.isAttacking).Wait(seconds), $"zombie-attack-{kind}");
        }
    }
}
