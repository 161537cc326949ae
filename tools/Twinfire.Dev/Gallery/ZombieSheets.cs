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
            ZombieTemplates.Looks.Select(look => (look, studio.Photograph(ZombieTemplates.Figure(look, Detail.Low), pitch)));
    }
}
