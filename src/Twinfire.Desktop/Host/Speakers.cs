using System.Runtime.CompilerServices;
using System.Runtime.InteropServices;
using Raylib_cs;
using Twinfire.Engine.Audio;

namespace Twinfire.Desktop;

/// <summary>
/// The process's one audio device, which pulls from a world's mixer on a thread of its own, and hands the device what
/// the mixer made, at full level.
/// </summary>
public sealed unsafe partial class Speakers : IDisposable
{
    /// <summary>
    /// The level at which raylib plays both ears of a stream at its centre pan, 0.5: its pan law, 0.5 p (3 - p²), gives
    /// 0.6875, which is 3.26 dB down.
    /// </summary>
    public const float CentrePanLevel = 0.5f * 0.5f * (3 - 0.5f * 0.5f);

    /// <summary>The stream's volume, which gives the pan law's loss back: the device gets the mix as it is.</summary>
    public const float StreamVolume = 1 / CentrePanLevel;

    private const int BitsInSample = 32;
    private const int Channels = 2;

    private static readonly Mixer Mixer = new();

    private readonly AudioStream stream = Raylib.LoadAudioStream(SoundClip.SampleRate, BitsInSample, Channels);

    private Speakers()
    {
        Raylib.SetAudioStreamCallback(stream, &Fill);
        Raylib.SetAudioStreamPan(stream, 0.5f);
        Raylib.SetAudioStreamVolume(stream, StreamVolume);
        Raylib.PlayAudioStream(stream);
    }

    /// <summary>
    /// Opens the device on another thread: on some machines that takes a while, which the first frame need not wait for.
    /// Nothing else may touch the sound until <see cref="Connect"/>.
    /// </summary>
    public static Task OpenAhead() => Task.Run(OpenQuietly);

    /// <summary>Null on a machine that has none, where the world stays silent.</summary>
    /// <param name="opening">What <see cref="OpenAhead"/> returned.</param>
    public static Speakers? Connect(World world, Task opening)
    {
        opening.GetAwaiter().GetResult();

        if (!Raylib.IsAudioDeviceReady())
        {
            Log.Info("There is no audio device, so the game is silent.");

            return null;
        }

        world.Services.Add(Mixer);

        return new Speakers();
    }

    public void Dispose()
    {
        Raylib.UnloadAudioStream(stream);
        Raylib.CloseAudioDevice();
    }

    /// <summary>On Linux the sound libraries complain to the terminal of each card that they lack.</summary>
    private static void OpenQuietly()
    {
        const int StandardError = 2;

        if (!OperatingSystem.IsLinux())
        {
            Raylib.InitAudioDevice();
            return;
        }

        using var nowhere = File.OpenHandle("/dev/null", FileMode.Open, FileAccess.Write, FileShare.ReadWrite);
        var terminal = Duplicate(StandardError);

        Redirect((int)nowhere.DangerousGetHandle(), StandardError);
        Raylib.InitAudioDevice();
        Redirect(terminal, StandardError);
        Close(terminal);
    }

    [UnmanagedCallersOnly(CallConvs = [typeof(CallConvCdecl)])]
    private static void Fill(void* buffer, uint frames) => Mixer.Mix(new Span<Vector2>(buffer, (int)frames));

    [LibraryImport("libc", EntryPoint = "dup")]
    private static partial int Duplicate(int descriptor);

    [LibraryImport("libc", EntryPoint = "dup2")]
    private static partial int Redirect(int target, int descriptor);

    [LibraryImport("libc", EntryPoint = "close")]
    private static partial int Close(int descriptor);
}
