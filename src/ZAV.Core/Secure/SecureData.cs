using System.Diagnostics.CodeAnalysis;
using System.Globalization;

namespace ZAV;

/// <summary>
/// Typed values in the preferences store, with key and value both enciphered. Nothing is cached, and an entry that
/// cannot be decoded throws rather than pass for the default.
/// </summary>
public abstract class SecureData
{
    private const string KeyPrefix = "ZQ-";
    private const string BoolPrefix = "0";
    private const string IntPrefix = "1";
    private const string UIntPrefix = "2";
    private const string LongPrefix = "3";
    private const string ULongPrefix = "4";
    private const string FloatPrefix = "5";
    private const string DoublePrefix = "6";
    private const string StringPrefix = "7";

    private const string DateTimeFormat = "o";
    private const string TimeSpanFormat = "c";

    private static CultureInfo Invariant => CultureInfo.InvariantCulture;

    public static bool HasKey(string key) => Preferences.Has(EncryptedKey(key));

    public static void SetBool(string key, bool value) => SaveKey(key, BoolPrefix, Encryption.EncryptBool(value));

    public static void SetInt(string key, int value) => SaveKey(key, IntPrefix, Encryption.EncryptInt(value));

    public static void SetUInt(string key, uint value) => SaveKey(key, UIntPrefix, Encryption.EncryptUInt(value));

    public static void SetLong(string key, long value) => SaveKey(key, LongPrefix, Encryption.EncryptLong(value));

    public static void SetULong(string key, ulong value) => SaveKey(key, ULongPrefix, Encryption.EncryptULong(value));

    public static void SetFloat(string key, float value) => SaveKey(key, FloatPrefix, Encryption.EncryptFloat(value));

    public static void SetDouble(string key, double value) =>
        SaveKey(key, DoublePrefix, Encryption.EncryptDouble(value));

    public static void SetString(string key, string? value) =>
        SaveKey(key, StringPrefix, Encryption.EncryptString(value));

    public static void SetEnum(string key, Enum value) => SetString(key, value.ToString());

    public static void SetDateTime(string key, DateTime value) =>
        SetString(key, value.ToString(DateTimeFormat, Invariant));

    public static void SetTimeSpan(string key, TimeSpan value) =>
        SetString(key, value.ToString(TimeSpanFormat, Invariant));

    public static bool GetBool(string key, bool defaultValue = false) => Get(key, defaultValue, Encryption.DecryptBool);

    public static int GetInt(string key, int defaultValue = 0) => Get(key, defaultValue, Encryption.DecryptInt);

    public static uint GetUInt(string key, uint defaultValue = 0) => Get(key, defaultValue, Encryption.DecryptUInt);

    public static long GetLong(string key, long defaultValue = 0) => Get(key, defaultValue, Encryption.DecryptLong);

    public static ulong GetULong(string key, ulong defaultValue = 0) => Get(key, defaultValue, Encryption.DecryptULong);

    public static float GetFloat(string key, float defaultValue = 0) => Get(key, defaultValue, Encryption.DecryptFloat);

    public static double GetDouble(string key, double defaultValue = 0) =>
        Get(key, defaultValue, Encryption.DecryptDouble);

    [return: NotNullIfNotNull(nameof(defaultValue))]
    public static string? GetString(string key, string? defaultValue = null) =>
        Get(key, defaultValue, Encryption.DecryptString);

    public static T GetEnum<T>(string key, T defaultValue = default) where T : struct, Enum =>
        Parse(key, defaultValue, Enum.Parse<T>);

    public static DateTime GetDateTime(string key, DateTime defaultValue = default) =>
        Parse(key, defaultValue, text => DateTime.Parse(text, Invariant, DateTimeStyles.RoundtripKind));

    public static TimeSpan GetTimeSpan(string key, TimeSpan defaultValue = default) =>
        Parse(key, defaultValue, text => TimeSpan.ParseExact(text, TimeSpanFormat, Invariant));

    internal static bool IsEncryptedKey(string text) => text.StartsWith(KeyPrefix, StringComparison.Ordinal);

    internal static string? DecryptKey(string encryptedKey) =>
        IsEncryptedKey(encryptedKey) ? Encryption.DecryptString(encryptedKey[KeyPrefix.Length..]) : encryptedKey;

    private static string EncryptedKey(string key) => KeyPrefix + Encryption.EncryptString(key);

    private static void SaveKey(string key, string valuePrefix, string? encryptedValue) =>
        Preferences.SetString(EncryptedKey(key), valuePrefix + encryptedValue);

    /// <summary>
    /// The type tag is dropped unread, so a value can be read as another type than it was written as.
    /// </summary>
    private static string? GetEncryptedValue(string key) =>
        Preferences.GetString(EncryptedKey(key)) is [_, .. var value] ? value : null;

    private static T Get<T>(string key, T defaultValue, Func<string, T> decrypt) =>
        GetEncryptedValue(key) is { Length: > 0 } value ? decrypt(value) : defaultValue;

    private static T Parse<T>(string key, T defaultValue, Func<string, T> parse) =>
        GetString(key) is { Length: > 0 } text ? parse(text) : defaultValue;
}
