using Twinfire.Engine.Audio;

namespace Twinfire.Driver;

public sealed partial class GameDriver
{
    /// <summary>
    /// A list that gathers, from now on, the name of every sound and piece of music that can be heard.
    /// </summary>
    public List<string> Listen()
    {
        var heard = new List<string>();
        World.System<Soundscape>().Played += sound =>
        {
            if (sound.Volume > 0)
            {
                heard.Add(sound.Name);
            }
        };

        return heard;
    }
}
