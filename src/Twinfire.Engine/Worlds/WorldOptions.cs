using Microsoft.Extensions.Logging;
using Microsoft.Extensions.Logging.Abstractions;

namespace Twinfire.Engine;

/// <summary>What a world is given from outside. The defaults make an empty one that touches nothing.</summary>
public sealed record WorldOptions
{
    public AssetLibrary Assets { get; init; } = new();

    public ILogger Logger { get; init; } = NullLogger.Instance;

    public SettingsStore Settings { get; init; } = new();

    public IDevice Device { get; init; } = new HeadlessDevice();

    public int Seed { get; init; }
}
