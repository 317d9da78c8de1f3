namespace Quorrel.Engine.Storage;

/// <summary>The current runtime's preferences. A key that is absent, or holds another kind of value, reads as the fallback.</summary>
public static class Preferences
{
    private static PreferenceStore Store => Runtime.Current.Preferences;

    public static bool Has(string key) => Store.Get(key) is not null;

    public static bool HasString(string key) => Store.Get(key) is string;

    public static string GetString(string key, string fallback = "") => Store.Get(key) as string ?? fallback;

    public static int GetInt(string key, int fallback = 0) => Store.Get(key) is long value ? (int)value : fallback;

    public static float GetFloat(string key, float fallback = 0) => Store.Get(key) is double value ? (float)value : fallback;

    public static void SetString(string key, string value) => Store.Set(key, value);

    /// <inheritdoc cref="PreferenceStore.SetText"/>
    public static void SetText(string key, ReadOnlySpan<char> text) => Store.SetText(key, text);

    public static void SetInt(string key, int value) => Store.Set(key, (long)value);

    public static void SetFloat(string key, float value) => Store.Set(key, (double)value);

    /// <summary>
    /// Marks a first-time flag: true, and the flag set to 1, if the integer under the key was 0 or absent; false ever after.
    /// </summary>
    public static bool FirstTime(string key)
    {
        if (GetInt(key) != 0)
        {
            return false;
        }

        SetInt(key, 1);
        return true;
    }

    /// <inheritdoc cref="PreferenceStore.Move"/>
    public static void Move(string key, string newKey) => Store.Move(key, newKey);

    public static void Delete(string key) => Store.Delete(key);

    public static void DeleteAll() => Store.DeleteAll();

    /// <inheritdoc cref="PreferenceStore.Flush"/>
    public static bool Flush() => Store.Flush();
}
