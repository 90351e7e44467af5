using System.Diagnostics.CodeAnalysis;
using System.Globalization;
using System.Security.Cryptography;
using System.Text;

namespace ZAV;

/// <summary>
/// Typed values in the preferences store, with key and value both enciphered. Nothing is cached. An entry that cannot
/// be decoded reads as the default and is left as it is, so that one damaged value stops nothing and a player who
/// mends the file by hand loses nothing.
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

    /// <summary>The keys whose fault this launch has logged: each is told once, however often it is read.</summary>
    private static readonly HashSet<string> faultyKeys = [];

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
        Get(key, defaultValue, Encryption.DecryptString) is { Length: > 0 } text ? text : defaultValue;

    /// <summary>
    /// For a value that decodes but may mean nothing to the game, such as a level below the first: that reads as the
    /// default, and is logged as an undecodable one is.
    /// </summary>
    public static int GetInt(string key, int defaultValue, Func<int, bool> isUsable) =>
        Usable(key, GetInt(key, defaultValue), defaultValue, isUsable);

    /// <inheritdoc cref="GetInt(string, int, Func{int, bool})"/>
    public static long GetLong(string key, long defaultValue, Func<long, bool> isUsable) =>
        Usable(key, GetLong(key, defaultValue), defaultValue, isUsable);

    /// <inheritdoc cref="GetInt(string, int, Func{int, bool})"/>
    public static float GetFloat(string key, float defaultValue, Func<float, bool> isUsable) =>
        Usable(key, GetFloat(key, defaultValue), defaultValue, isUsable);

    /// <inheritdoc cref="GetInt(string, int, Func{int, bool})"/>
    public static string GetString(string key, string defaultValue, Func<string, bool> isUsable) =>
        Usable(key, GetString(key, defaultValue), defaultValue, isUsable);

    /// <inheritdoc cref="GetInt(string, int, Func{int, bool})"/>
    public static double GetDouble(string key, double defaultValue, Func<double, bool> isUsable) =>
        Usable(key, GetDouble(key, defaultValue), defaultValue, isUsable);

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
        Decode(key, typeof(T), defaultValue, decrypt);

    private static T Decode<T>(string key, Type asked, T defaultValue, Func<string, T> decrypt)
    {
        if (GetEncryptedValue(key) is not { Length: > 0 } value)
            return defaultValue;

        try
        {
            return decrypt(value);
        }
        catch (Exception fault) when (DecodingFault(fault) is { } kind)
        {
            Report(key, $"cannot be read as {asked.Name}: {kind}");
            return defaultValue;
        }
    }

    /// <summary>Reads a value from its text, which may fail to decode or to parse.</summary>
    private static T Parse<T>(string key, T defaultValue, Func<string, T> parse)
    {
        if (Decode(key, typeof(T), null, Encryption.DecryptString) is not { Length: > 0 } text)
            return defaultValue;

        try
        {
            return parse(text);
        }
        catch (Exception fault) when (fault is FormatException or ArgumentException or OverflowException)
        {
            Report(key, $"cannot be read as {typeof(T).Name}: it does not parse");
            return defaultValue;
        }
    }

    private static T Usable<T>(string key, T value, T defaultValue, Func<T, bool> isUsable)
    {
        if (isUsable(value))
            return value;

        Report(key, "holds a value that the game cannot use");
        return defaultValue;
    }

    /// <summary>The faults of a stored value that has been damaged. Any other failure is a fault of the code.</summary>
    private static string? DecodingFault(Exception fault) => fault switch
    {
        FormatException => "it is not valid Base64",
        CryptographicException => "it does not decipher",
        DecoderFallbackException => "it does not decipher to text",
        ArgumentOutOfRangeException => "it holds fewer bytes than the type needs",
        _ => null,
    };

    /// <summary>Names the key and the fault, never the value. A stack would only point here.</summary>
    private static void Report(string key, string fault)
    {
        lock (faultyKeys)
        {
            if (!faultyKeys.Add(key))
                return;
        }

        Logs.LogError(
            $"Secure entry \"{key}\" {fault}. It reads as its default until it is written again.", withStack: false);
    }
}
