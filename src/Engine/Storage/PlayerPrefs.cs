/*
 * Forwards each static call to the preferences of whichever runtime is current, holding no state
 * of its own.
 */
using Shatterbots.Engine.Scene;

namespace Shatterbots.Engine.Storage;

/// <summary>The current runtime's player preferences, as components read them.</summary>
public static class PlayerPrefs
{
    /// <summary>
    /// Looked up anew on every access, so a change of current runtime redirects the very next call.
    /// </summary>
    private static PlayerPreferences Preferences => Runtime.Current.Services.Preferences;

    public static int GetInt(string key, int defaultValue = 0) => Preferences.GetInt(key, defaultValue);

    public static void SetInt(string key, int value) => Preferences.SetInt(key, value);

    public static bool HasKey(string key) => Preferences.HasKey(key);

    public static void DeleteKey(string key) => Preferences.DeleteKey(key);

    public static void Save() => Preferences.Save();
}
