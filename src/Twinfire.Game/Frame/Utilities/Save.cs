/*
 * Passes settings calls on to the current world's store, which is looked up again on each call, so
 * a change of world takes effect at once with nothing to reset.
 */
namespace Twinfire.Game.Frame;

/// <summary>The current world's settings store.</summary>
public static class Save
{
    private static SettingsStore Store => World.Current.Settings;

    public static void SetInt(string id, int value) => Store.SetInt(id, value);

    public static int GetInt(string id, int defaultValue = 0) => Store.GetInt(id, defaultValue);

    public static void SetString(string id, string value) => Store.SetString(id, value);

    public static string GetString(string id, string defaultValue = "") => Store.GetString(id, defaultValue);

    public static void DeleteAll() => Store.DeleteAll();
}
