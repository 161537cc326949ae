/*
 * Plays the training as a new player, taking a picture at the welcome, at each reported hint and
 * at the rewards.
 */
using Twinfire.Game.Frame;

namespace Twinfire.Dev.Gallery;

internal static class TrainingSheets
{
    [Sheet]
    public static void Training(Studio studio)
    {
        var game = studio.Adopt(studio.Realm.NewPlayer("Juno")).LoadScene(SceneNames.Training);
        var number = 0;

        Shoot("welcome");
        game.PlayTraining(hint => Shoot(hint.ToString()["Tutorial_".Length..]));
        game.Wait(1);
        Shoot("rewards");

        // Waits 0.6 s of play first; the shared counter numbers pictures in call order, so the
        // first is training-01-welcome.
        void Shoot(string name) => studio.Shoot(game.Wait(0.6f), $"training-{++number:D2}-{name}");
    }
}
