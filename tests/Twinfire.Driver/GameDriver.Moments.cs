using Twinfire.Engine.Audio;

namespace Twinfire.Driver;

/// <summary>What began in one step: the sounds that could be heard, and the objects that came into sight.</summary>
/// <param name="Kick">How far the camera stood from its place at the end of the step.</param>
public sealed record Moment(IReadOnlyList<string> Heard, IReadOnlyList<string> Seen, float Kick);

public sealed partial class GameDriver
{
    /// <summary>
    /// Does the action, then steps until the condition holds, and tells what began in the step in which it came true.
    /// </summary>
    /// <param name="step">Steps this game, and any others that it plays with; by default only this one.</param>
    public Moment Witness(Func<bool> condition, Action? act = null, Action? step = null, float seconds = 10)
    {
        World.MakeCurrent();
        var heard = new List<string>();
        var soundscape = World.System<Soundscape>();
        soundscape.Played += Hear;

        try
        {
            for (var steps = 0; steps < seconds * World.StepsPerSecond; steps++)
            {
                heard.Clear();
                var before = InSight();
                act?.Invoke();
                act = null;
                (step ?? (() => Step()))();
                World.MakeCurrent();

                if (condition())
                {
                    var seen = InSight().Except(before).Select(each => each.Name).Distinct().ToList();

                    return new Moment([.. heard], seen, CameraKick());
                }
            }
        }
        finally
        {
            soundscape.Played -= Hear;
        }

        throw new TimeoutException($"It never came true in {seconds} s of play.");

        void Hear(PlayedSound sound)
        {
            if (sound.Volume > 0)
            {
                heard.Add(sound.Name);
            }
        }
    }

    private HashSet<SceneObject> InSight() =>
        [.. World.AllObjects().Where(each => each.IsActiveInHierarchy)];

    private float CameraKick() => World.Find("PlayerCamera")?.LocalPosition.Length() ?? 0;
}
