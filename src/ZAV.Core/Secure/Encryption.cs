using System.Security.Cryptography;
using System.Text;

namespace ZAV;

/// <summary>
/// The cipher of the secure store: AES-256 with Base64 on the outside. It runs in ECB mode because a key name must
/// always encipher to the same text to be found again. It keeps progress from casual edits; it is no vault.
/// </summary>
public static class Encryption
{
    private const int KeyLength = 32;
    private const char PadCharacter = '#';

    /// <summary>Refuses bytes that are not text, which a damaged entry can decipher to.</summary>
    private static readonly UTF8Encoding StrictText = new(false, throwOnInvalidBytes: true);

    private static Aes? provider;
    private static string? _key;

    internal static string Key => string.IsNullOrEmpty(_key) ? Application.Identifier : _key;

    private static Aes Provider => provider ?? SetupProvider();

    /// <summary>Has no effect once anything has been enciphered or deciphered.</summary>
    public static void SetKey(string? key) => _key = key;

    public static string? EncryptString(string? sourceString) => string.IsNullOrEmpty(sourceString)
        ? null
        : Convert.ToBase64String(Provider.EncryptEcb(Encoding.UTF8.GetBytes(sourceString), PaddingMode.PKCS7));

    public static string? DecryptString(string? sourceString) => string.IsNullOrEmpty(sourceString)
        ? null
        : StrictText.GetString(Provider.DecryptEcb(Convert.FromBase64String(sourceString), PaddingMode.PKCS7));

    public static string EncryptBool(bool value) => Encrypt<byte>(value ? (byte)1 : (byte)0);

    public static string EncryptInt(int value) => Encrypt(value);

    public static string EncryptUInt(uint value) => Encrypt(value);

    public static string EncryptLong(long value) => Encrypt(value);

    public static string EncryptULong(ulong value) => Encrypt(value);

    public static string EncryptFloat(float value) => Encrypt(BitConverter.SingleToInt32Bits(value));

    public static string EncryptDouble(double value) => Encrypt(BitConverter.DoubleToInt64Bits(value));

    public static bool DecryptBool(string? sourceString) => Decrypt<byte>(sourceString) != 0;

    public static int DecryptInt(string? sourceString) => Decrypt<int>(sourceString);

    public static uint DecryptUInt(string? sourceString) => Decrypt<uint>(sourceString);

    public static long DecryptLong(string? sourceString) => Decrypt<long>(sourceString);

    public static ulong DecryptULong(string? sourceString) => Decrypt<ulong>(sourceString);

    public static float DecryptFloat(string? sourceString) => BitConverter.Int32BitsToSingle(DecryptInt(sourceString));

    public static double DecryptDouble(string? sourceString) =>
        BitConverter.Int64BitsToDouble(DecryptLong(sourceString));

    internal static Aes SetupProvider()
    {
        // Stored entries rely on the last character of the key text being left out.
        var keyText = Key[..(Math.Min(Key.Length, KeyLength) - 1)].PadRight(KeyLength, PadCharacter);
        provider = Aes.Create();
        provider.Key = Encoding.ASCII.GetBytes(keyText);
        return provider;
    }

    private static string Encrypt<T>(T value) where T : IBinaryInteger<T>
    {
        var bytes = new byte[value.GetByteCount()];
        value.WriteLittleEndian(bytes);
        return EncryptString(Convert.ToBase64String(bytes))!;
    }

    /// <summary>Reads the first bytes of what was stored, and fails when there are too few.</summary>
    private static T Decrypt<T>(string? sourceString) where T : IBinaryInteger<T>
    {
        if (DecryptString(sourceString) is not { } payload)
            return T.Zero;

        var bytes = Convert.FromBase64String(payload).AsSpan(0, T.Zero.GetByteCount());
        return T.ReadLittleEndian(bytes, isUnsigned: T.IsPositive(T.AllBitsSet));
    }
}
