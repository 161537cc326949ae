namespace Twinfire.Game.GameData;

/// <summary>A data controller that keeps one player record, which it writes whole after every change.</summary>
public abstract class RecordService<TSelf, TRecord>(string recordKey) : AccountService<TSelf>
    where TSelf : RecordService<TSelf, TRecord>, new()
    where TRecord : class, new()
{
    public TRecord dataOnServer = new();

    /// <summary>Whether <see cref="dataOnServer"/> is the player's own record, and no longer the defaults.</summary>
    public bool IsLoaded { get; private set; }

    /// <summary>Whether a new player's record is written at once, or only with its first change.</summary>
    protected virtual bool SavesNewRecord => true;

    /// <summary>Whether the player is told of a failed save.</summary>
    protected virtual bool WarnsOfFailedSave => false;

    /// <summary>The line that a save writes to the log before it sends the record, if any.</summary>
    protected virtual string? SaveLogLine => null;

    /// <summary>The start-up load. While signed in, it ends in exactly one of its callbacks.</summary>
    public virtual void GetAndSetData(Action? onComplete = null, Action? onFail = null)
    {
        GetDataOnServer(
            () =>
            {
                SetData();
                onComplete?.Invoke();
            },
            onFail);
    }

    /// <summary>
    /// Reads the record from the sign-in snapshot, once: from then on the live record is the newer one.
    /// </summary>
    public virtual void GetDataOnServer(Action? onComplete = null, Action? onFail = null)
    {
        if (IsLoaded)
        {
            onComplete?.Invoke();
            return;
        }

        PlayFabManager.Instance.GetPlayerData(
            recordKey,
            json => Documents.Read<TRecord>(recordKey, json, Adopt, onComplete, onFail),
            _ => StartNewRecord(onComplete, onFail));
    }

    /// <summary>
    /// Fails until the record has loaded, so that the defaults never overwrite the player's progress.
    /// </summary>
    public void SaveDataOnServer(Action? onComplete = null, Action? onFail = null)
    {
        if (!IsLoaded)
        {
            Log.Info($"\"{recordKey}\" is not saved, because it has not been loaded.");
            onFail?.Invoke();
            return;
        }

        if (SaveLogLine is { } line)
        {
            Log.Info(line);
        }

        PlayFabManager.Instance.SetPlayerData(recordKey, Extension.SerializeObject(dataOnServer), onComplete, () =>
        {
            if (WarnsOfFailedSave)
            {
                DialogController.ShowConfirmAlertDialog(
                    Localization.Get("ActionFailed"), Localization.Get("ActionFailedContent"));
            }

            onFail?.Invoke();
        });
    }

    /// <summary>Rebuilds whatever is computed from the record.</summary>
    public virtual void SetData()
    {
    }

    /// <summary>For a controller whose change affects this one, and which may load before it.</summary>
    public void RebuildIfLoaded()
    {
        if (IsLoaded)
        {
            SetData();
        }
    }

    protected virtual TRecord NewRecord() => new();

    /// <summary>Ends a change: rebuilds what is computed, then writes the record.</summary>
    protected void Commit(bool saveOnServer = true, Action? onComplete = null, Action? onFail = null)
    {
        SetData();

        if (saveOnServer)
        {
            SaveDataOnServer(onComplete, onFail);
        }
        else
        {
            onComplete?.Invoke();
        }
    }

    /// <summary>
    /// Takes up a record that has just been read or made. Override it to repair what old records lack.
    /// </summary>
    protected virtual void Adopt(TRecord record)
    {
        dataOnServer = record;
        IsLoaded = true;
    }

    private void StartNewRecord(Action? onComplete, Action? onFail)
    {
        Adopt(NewRecord());

        if (SavesNewRecord)
        {
            SaveDataOnServer(onComplete, onFail);
        }
        else
        {
            onComplete?.Invoke();
        }
    }
}
