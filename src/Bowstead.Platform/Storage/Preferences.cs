using System.Globalization;

namespace Bowstead.Platform.Storage;

/// <summary>Small values by key that survive a restart. An absent key reads as 0 or "".</summary>
public static class Preferences
{
    public const string FileName = "preferences.json";

    private static PreferenceFile File => Engine.Current.PreferenceFile;

    public static int GetInt(string key, int fallback = 0) => File.Values.ints.GetValueOrDefault(key, fallback);

    public static float GetFloat(string key, float fallback = 0) => File.Values.floats.GetValueOrDefault(key, fallback);

    public static string GetString(string key, string fallback = "") => File.Values.strings.GetValueOrDefault(key, fallback);

    public static void SetInt(string key, int value) => File.Set(File.Values.ints, key, value);

    public static void SetFloat(string key, float value) => File.Set(File.Values.floats, key, value);

    public static void SetString(string key, string value) => File.Set(File.Values.strings, key, value);

    /// <summary>A flag is an integer: anything but 0 is set.</summary>
    public static bool IsSet(string key) => GetInt(key) != 0;

    public static void SetFlag(string key, bool isSet = true) => SetInt(key, isSet ? 1 : 0);

    /// <summary>Adds to a counter, which stops at the ends of its range and never wraps. Returns the new count.</summary>
    public static int Add(string key, int amount = 1)
    {
        var count = int.CreateSaturating((long)GetInt(key) + amount);
        SetInt(key, count);
        return count;
    }

    /// <summary>The moment stored under a key: null when there is none, and now when it cannot be read.</summary>
    public static DateTime? GetStamp(string key)
    {
        var text = GetString(key);
        if (text.Length == 0) return null;
        try
        {
            return DateTime.FromBinary(long.Parse(text, CultureInfo.InvariantCulture));
        }
        catch (Exception failure) when (failure is FormatException or OverflowException or ArgumentException)
        {
            SetStamp(key, Time.Now); // left as it is, the clock would stay at "now" for ever and never run down
            return Time.Now;
        }
    }

    public static void SetStamp(string key, DateTime moment) =>
        SetString(key, moment.ToBinary().ToString(CultureInfo.InvariantCulture));

    public static bool Has(string key) =>
        File.Values.ints.ContainsKey(key) || File.Values.floats.ContainsKey(key) || File.Values.strings.ContainsKey(key);

    public static void Remove(string key) => File.Remove(key);

    public static void Clear() => File.Clear();

    /// <summary>Sends the changes out with this frame. Without it they follow within a quarter of a second.</summary>
    public static void Flush() => File.Stage();
}
