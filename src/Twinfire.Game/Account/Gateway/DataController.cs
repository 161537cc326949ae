/*
 * Reads the dictionaries that PlayFabManager holds, so a look-up sends no request, and a key that
 * is missing there gives a marker text instead of a failure callback.
 */
namespace Twinfire.Game.Account;

/// <summary>The snapshot's look-ups in a form that returns the text.</summary>
public sealed class DataController : Singleton<DataController>
{
    /// <summary>
    /// Not equal to PlayFabManager.NoData, which has no hyphen.
    /// </summary>
    public const string NoData = "NO-DATA";

    public void GetAllData(Action? onComplete = null, Action<string>? onFail = null) =>
        PlayFabManager.Instance.GetAllData(onComplete, onFail);

    public string GetTitleData(string key) => PlayFabManager.Instance.titleDataResult.GetValueOrDefault(key) ?? NoData;

    public string GetPlayerData(string key) =>
        PlayFabManager.Instance.playerDataResult.GetValueOrDefault(key)?.Value ?? NoData;
}
