using System.Runtime.InteropServices;

namespace Twinfire.Dev;

/// <summary>A kind of machine to publish for, named by its .NET runtime identifier, such as win-x64.</summary>
internal sealed record Target(string Runtime)
{
    public static Target ThisMachine { get; } = new(RuntimeInformation.RuntimeIdentifier);

    public bool IsWindows => Runtime.StartsWith("win", StringComparison.Ordinal);

    public bool IsMacOs => Runtime.StartsWith("osx", StringComparison.Ordinal);

    public string ProgramEnding => IsWindows ? ".exe" : "";

    /// <summary>This machine's programs go straight into dist/, so that the scripts and benchmarks find them.</summary>
    public string PathOf(string name) => Path.GetFullPath(
        Path.Combine(this == ThisMachine ? "dist" : Path.Combine("dist", Runtime), name, name + ProgramEnding));
}
