namespace Twinfire.Game.Account;

/// <summary>A step of the start-up that ends in one of its two callbacks.</summary>
public delegate void Load(Action onComplete, Action onFail);

/// <summary>Puts steps together, and gives that shape to the steps that have another.</summary>
public static class Loads
{
    public static Load Snapshot => (done, fail) => PlayFabManager.Instance.GetAllData(done, _ => fail());

    public static Load Profile =>
        (done, fail) => PlayFabManager.Instance.GetPlayerProfile(_ => Logged("GetPlayerProfile", done), fail);

    public static Load AccountInfo =>
        (done, fail) => PlayFabManager.Instance.GetUserAccountInfo(_ => Logged("GetUserAccountInfo", done), fail);

    public static Load OnlineTime =>
        (done, fail) => StatsDataController.Instance.GetDailyOnlineTimeOnServer(_ => done(), fail);

    /// <summary>Each starts when the one before has completed.</summary>
    public static Load InTurn(params Load[] loads) => (done, fail) =>
    {
        if (loads is [var first, .. var rest])
        {
            first(() => InTurn(rest)(done, fail), fail);
        }
        else
        {
            done();
        }
    };

    /// <summary>All start at once, and the whole completes with the last. Each failure is reported.</summary>
    public static Load Together(params Load[] loads) => (done, fail) =>
    {
        var pending = loads.Length;

        foreach (var load in loads)
        {
            load(CountOff, fail);
        }

        void CountOff()
        {
            if (--pending == 0)
            {
                done();
            }
        }
    };

    /// <summary>The same steps, each of which tells of its completion before the next goes on.</summary>
    public static Load[] Counted(Action onProgress, params Load[] loads) =>
        [.. loads.Select(load => InTurn(load, Doing(onProgress)))];

    /// <summary>Logs the step that has just completed, then goes on.</summary>
    private static void Logged(string step, Action done)
    {
        Log.Info(step);
        done();
    }

    /// <summary>A step that cannot fail and takes no time.</summary>
    public static Load Doing(Action action) => (done, _) =>
    {
        action();
        done();
    };
}
