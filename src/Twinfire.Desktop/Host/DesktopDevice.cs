using System.ComponentModel;
using System.Diagnostics;
using System.Runtime.InteropServices;

namespace Twinfire.Desktop;

internal sealed partial class DesktopDevice : IDevice
{
    private const int LongestLocaleName = 85;

    private static readonly string[] LocaleVariables = ["LC_ALL", "LC_MESSAGES", "LANG"];

    public string Locale { get; } = OperatingSystem.IsWindows() ? WindowsLocale() : UnixLocale();

    public TimeProvider Time => TimeProvider.System;

    public string Clipboard
    {
        get => Raylib.GetClipboardText_() ?? "";
        set => Raylib.SetClipboardText(value);
    }

    public bool HasQuit { get; private set; }

    public bool Browse(Uri address)
    {
        // The address is one argument of a program that is started directly, so no shell ever reads it.
        string[] command = OperatingSystem.IsWindows() ? ["rundll32.exe", "url.dll,FileProtocolHandler"]
            : OperatingSystem.IsMacOS() ? ["open"]
            : ["xdg-open"];

        try
        {
            Process.Start(command[0], [.. command[1..], address.AbsoluteUri]).Dispose();

            return true;
        }
        catch (Win32Exception exception)
        {
            // A machine without a browser is no fault of the game's: one line says so, without a stack trace.
            Log.Warning($"No browser could be started for {address.Host}: {exception.Message}");

            return false;
        }
    }

    public void Quit() => HasQuit = true;

    /// <summary>"es_MX.UTF-8" becomes "es-MX".</summary>
    private static string UnixLocale()
    {
        var setting = LocaleVariables
            .Select(Environment.GetEnvironmentVariable)
            .FirstOrDefault(text => text?.Length > 0);
        var tag = (setting ?? "").Split('.', '@')[0].Replace('_', '-');

        return tag is "C" or "POSIX" ? "" : tag;
    }

    private static unsafe string WindowsLocale()
    {
        var name = stackalloc char[LongestLocaleName];

        return GetUserDefaultLocaleName(name, LongestLocaleName) > 0 ? new string(name) : "";
    }

    [LibraryImport("kernel32")]
    private static unsafe partial int GetUserDefaultLocaleName(char* name, int capacity);
}
