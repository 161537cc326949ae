/*
 * Adds up the memory and processor time of a root process and its descendants. Both public methods
 * go through Members, which rebuilds the list from the parent ids in /proc once it is 500 ms old.
 * The figures themselves are read afresh at each call, and a process that can no longer be read
 * adds 0.
 */
namespace Twinfire.Dev.Bench.Peers;

/// <summary>A process and those it has started, read from /proc.</summary>
internal sealed class ProcessTree(int root)
{
    /// <summary>
    /// Indexes count from the state, the third field of the stat line, so the 14th and 15th fields,
    /// user and system time, are 11 and 12 here.
    /// </summary>
    private const int ParentField = 1;
    private const int UserTimeField = 11;
    private const int SystemTimeField = 12;
    private const double TicksPerSecond = 100;

    public long ResidentBytes() => Members().Sum(ResidentBytesOf);

    public TimeSpan ProcessorTime() => TimeSpan.FromSeconds(Members().Sum(ProcessorSecondsOf));

    /// <summary>How long a list of the members is trusted: looking through /proc takes a millisecond or so.</summary>
    private static readonly TimeSpan Freshness = TimeSpan.FromMilliseconds(500);

    private readonly System.Diagnostics.Stopwatch sinceListed = new();
    private List<int> members = [];

    private List<int> Members()
    {
        // The stopwatch is not running before the first call, which forces a listing. A child
        // started since the last listing may go uncounted for up to half a second.
        if (sinceListed.IsRunning && sinceListed.Elapsed < Freshness)
        {
            return members;
        }

        sinceListed.Restart();
        members = List();

        return members;
    }

    private List<int> List()
    {
        var parents = new Dictionary<int, int>();

        foreach (var folder in Directory.EnumerateDirectories("/proc"))
        {
            if (int.TryParse(Path.GetFileName(folder), out var id) && Stat(id) is { } fields)
            {
                parents[id] = int.Parse(fields[ParentField]);
            }
        }

        var found = new List<int> { root };

        // The list grows while it is walked, which brings in grandchildren: if 10 started 11 and
        // 11 started 12, it goes from 10 to 10, 11 to 10, 11, 12.
        for (var i = 0; i < found.Count; i++)
        {
            found.AddRange(parents.Where(pair => pair.Value == found[i]).Select(pair => pair.Key));
        }

        return found;
    }

    private static long ResidentBytesOf(int id)
    {
        // A process without this line, such as a zombie, counts as 0. The value is in kB, hence
        // the 1024.
        var line = Read($"/proc/{id}/status")?.Split('\n').FirstOrDefault(text => text.StartsWith("VmRSS:"));

        return line is null ? 0 : long.Parse(line.Split(' ', StringSplitOptions.RemoveEmptyEntries)[1]) * 1024;
    }

    private static double ProcessorSecondsOf(int id) => Stat(id) is { } fields
        ? (long.Parse(fields[UserTimeField]) + long.Parse(fields[SystemTimeField])) / TicksPerSecond
        : 0;

    /// <summary>The fields of /proc/ID/stat after the program's name, which may hold spaces; the state first.</summary>
    private static string[]? Stat(int id) =>
        Read($"/proc/{id}/stat") is { } text ? text[(text.LastIndexOf(')') + 2)..].Split(' ') : null;

    /// <summary>
    /// A process can end between being listed and being read, so failure is expected and becomes
    /// null.
    /// </summary>
    private static string? Read(string path)
    {
        try
        {
            return File.ReadAllText(path);
        }
        catch (Exception exception) when (exception is IOException or UnauthorizedAccessException)
        {
            return null;
        }
    }
}
