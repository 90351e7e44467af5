/*
 * Pins down how SecureData stores its entries and what it does with those it cannot read. An entry
 * has an enciphered name behind a prefix, and a value made of one tag digit and enciphered text.
 * The tests write through SecureData and look through Preferences, or the other way round, so that
 * a mistake made alike in writing and reading does not cancel out. For damaged entries, Damage
 * lists the cases, Damaged builds the stored value, and Read and Default give the call and the
 * answer expected of it.
 */
using System.Security.Cryptography;
using System.Text;
using ZAV;

namespace Tests;

public class SecureDataTests
{
    // Made with: printf %s TEXT | openssl enc -aes-256-ecb -K <hex of "com.torvik.bramz################"> -base64
    private const string LevelKey = "ZQ-DpT6ksrxkBbmIZu7a56atQ==";
    /// <summary>
    /// These hold the enciphered part alone; the tests put the tag digit in front.
    /// </summary>
    private const string Five = "KFzo552W9uvubEx7WHvUdQ==";
    private const string MinusTwoAsLong = "z3TrSvLU0xrzD+Z3seQhrg==";
    private const string Moment = "WgY0iZpd/SznQIc5mFpQe0oza9EPCboeU+SO/EoFrxg=";

    /// <summary>
    /// Thai culture uses the Buddhist calendar, where 2026 is 2569, so a date written by culture
    /// would not match the fixed text.
    /// </summary>
    [Fact]
    public void Entries_match_those_of_another_tool_in_any_culture() => Launch.Bare(game =>
    {
        SecureData.SetInt("CurrentLevel", 5);
        Assert.Equal("1" + Five, Preferences.GetString(LevelKey));

        // The name of an entry does not depend on the type, so this replaces the integer.
        SecureData.SetDateTime("CurrentLevel", new DateTime(2026, 3, 14, 12, 0, 0, DateTimeKind.Utc));
        Assert.Equal("7" + Moment, Preferences.GetString(LevelKey));

        Preferences.SetString(LevelKey, "3" + MinusTwoAsLong);
        Assert.Equal(-2, SecureData.GetLong("CurrentLevel"));
        // Read as an unsigned 32-bit number, -2 keeps its low 32 bits: 4294967294, which is the
        // maximum less one.
        Assert.Equal(uint.MaxValue - 1, SecureData.GetUInt("CurrentLevel"));
    }, new LaunchOptions { Culture = "th-TH" });

    [Fact]
    public void Every_type_reads_back_as_it_was_written_and_nothing_as_the_default() => Launch.Bare(game =>
    {
        // The last digits are single ticks of 100 ns, which a format that stops at milliseconds
        // would lose. The negative span below tests the sign in the same way.
        var moment = new DateTime(638_000_000_001_234_567, DateTimeKind.Utc);
        var span = -new TimeSpan(2, 3, 4, 5, 6);
        SecureData.SetBool("bool", true);
        SecureData.SetULong("ulong", ulong.MaxValue);
        SecureData.SetFloat("float", -0.1f);
        SecureData.SetDouble("double", 0.1);
        SecureData.SetString("text", "größer");
        SecureData.SetString("empty", "");
        SecureData.SetEnum("enum", DayOfWeek.Friday);
        SecureData.SetDateTime("date", moment);
        SecureData.SetTimeSpan("span", span);

        Assert.True(SecureData.GetBool("bool"));
        Assert.Equal(ulong.MaxValue, SecureData.GetULong("ulong"));
        Assert.Equal((-0.1f, 0.1), (SecureData.GetFloat("float"), SecureData.GetDouble("double")));
        Assert.Equal("größer", SecureData.GetString("text"));
        Assert.Equal(DayOfWeek.Friday, SecureData.GetEnum<DayOfWeek>("enum"));
        Assert.Equal((moment, moment.Kind), (SecureData.GetDateTime("date"), SecureData.GetDateTime("date").Kind));
        Assert.Equal(span, SecureData.GetTimeSpan("span"));
        // An empty text leaves an entry, so HasKey is true, yet GetString answers with the
        // default.
        Assert.Equal((true, "default"), (SecureData.HasKey("empty"), SecureData.GetString("empty", "default")));

        // The writer never enciphers an empty text, but a hand can.
        Preferences.SetString(StoredKey("blank"), "7" + Enciphered([]));
        // The enciphered form is a whole block of padding and so not empty, but its text is, and
        // that too reads as the default.
        Assert.Equal("default", SecureData.GetString("blank", "default"));
        Assert.Equal((false, 7), (SecureData.HasKey("never"), SecureData.GetInt("never", 7)));
    });

    /// <summary>Every typed getter against every way in which its entry can be past decoding.</summary>
    public static TheoryData<string, string> Damage()
    {
        // Four kinds of damage for eleven getters, then 7, 6 and 3 cases that fit only some of
        // them: 60 in all.
        string[] everyGetter = [.. Numbers, "Bool", "String", .. Texts];
        var cases = new TheoryData<string, string>();
        foreach (var getter in everyGetter)
        {
            foreach (var damage in new[] { "not Base64", "not whole blocks", "wrong padding", "not text" })
                cases.Add(getter, damage);
        }

        // Numbers and Bool keep Base64 within the enciphered text, so they can fail at this second
        // layer as well.
        foreach (var getter in (string[])[.. Numbers, "Bool"])
            cases.Add(getter, "not Base64 inside");
        // Bool is left out because the single byte of this case is enough for it.
        foreach (var getter in Numbers)
            cases.Add(getter, "too few bytes");
        // These are parsed from text. A plain String is not, so any text that deciphers is a valid
        // one.
        foreach (var getter in Texts)
            cases.Add(getter, "does not parse");
        return cases;
    }

    [Theory]
    [MemberData(nameof(Damage))]
    public void An_entry_that_cannot_be_decoded_reads_as_the_default_and_stays_as_it_is(string getter, string damage)
    {
        // Both launches share the folder: the first writes the damage, the second meets it as a
        // stored file.
        using var data = new TempFolder();
        var install = new LaunchOptions { DataFolder = data.Path };
        var stored = Launch.Bare(_ =>
        {
            var value = Damaged(damage);
            // Goes in through Preferences, since SecureData would write a sound entry. The second
            // key shows that its neighbour can still be read.
            Preferences.SetString(StoredKey("ruined"), value);
            SecureData.SetInt("sound", 3);
            return value;
        }, install);
        // Taken between the launches, as the state that the reads must leave byte for byte.
        var file = File.ReadAllBytes(data.File("prefs.json"));

        var (errors, values) = Launch.Bare(game =>
        {
            // Two reads must give the default twice but report only one error.
            object?[] twice = [Read(getter, "ruined"), Read(getter, "ruined")];
            return (game.TakeErrors(), twice.Append(SecureData.GetInt("sound")).ToArray());
        }, install);

        Assert.Equal([Default(getter), Default(getter), 3], values);
        var error = Assert.Single(errors);
        Assert.Contains("\"ruined\"", error);
        // The error names the key but must not repeat the stored text, here without its tag digit.
        Assert.DoesNotContain(stored[1..], error);
        Assert.Equal(file, File.ReadAllBytes(data.File("prefs.json")));
        // A line indented by two blanks right after the error would be a stack trace.
        Assert.DoesNotMatch(@"ERROR[^\n]*ruined[^\n]*\n  ", File.ReadAllText(data.File("player.log")));
    }

    /// <summary>
    /// These names are the link between Damage, Read and Default: a new getter needs an arm in both
    /// switches, or it falls to the TimeSpan arm.
    /// </summary>
    private static string[] Numbers => ["Int", "UInt", "Long", "ULong", "Float", "Double"];

    private static string[] Texts => ["Enum", "DateTime", "TimeSpan"];

    /// <summary>
    /// Works as a lookup because the same name is enciphered to the same text each time.
    /// </summary>
    private static string StoredKey(string key) => "ZQ-" + Encryption.EncryptString(key);

    /// <summary>A stored value as a hand might leave it, under an integer's tag, which is never looked at.</summary>
    private static string Damaged(string damage) => "1" + damage switch
    {
        "not Base64" => "seven!",
        "not whole blocks" => Convert.ToBase64String([1, 2, 3, 4, 5]),
        "wrong padding" => Convert.ToBase64String(new byte[16]),
        "not Base64 inside" => Encryption.EncryptString("seven!"),
        "too few bytes" => Encryption.EncryptString(Convert.ToBase64String([7])),
        "not text" => Enciphered([0x41, 0xC3, 0x28, 0xFF]),
        _ => Encryption.EncryptString("Someday at noon"),
    };

    /// <summary>Bytes enciphered as the store does with its text, for what its writer would never write.</summary>
    private static string Enciphered(byte[] bytes)
    {
        // Takes bytes and not a string, so that it can encipher what is not valid UTF-8, such as
        // 0xC3 followed by 0x28. ECB needs no start vector, so equal bytes give equal text, and
        // the key is padded to the 32 bytes of AES-256.
        using var cipher = Aes.Create();
        cipher.Key = Encoding.ASCII.GetBytes("com.torvik.bramz".PadRight(32, '#'));
        return Convert.ToBase64String(cipher.EncryptEcb(bytes, PaddingMode.PKCS7));
    }

    /// <summary>
    /// The numeric defaults are 7 and not 0, so a failed read that yields zero is not taken for the
    /// default.
    /// </summary>
    private static object? Read(string getter, string key) => getter switch
    {
        "Int" => SecureData.GetInt(key, 7),
        "UInt" => SecureData.GetUInt(key, 7),
        "Long" => SecureData.GetLong(key, 7),
        "ULong" => SecureData.GetULong(key, 7),
        "Float" => SecureData.GetFloat(key, 7),
        "Double" => SecureData.GetDouble(key, 7),
        "Bool" => SecureData.GetBool(key, true),
        "String" => SecureData.GetString(key, "seven"),
        "Enum" => SecureData.GetEnum(key, DayOfWeek.Sunday),
        "DateTime" => SecureData.GetDateTime(key, DateTime.UnixEpoch),
        _ => SecureData.GetTimeSpan(key, TimeSpan.FromDays(7)),
    };

    /// <summary>
    /// Must repeat the defaults passed in Read. The suffixes give each number the type its getter
    /// returns, since the values are compared as objects.
    /// </summary>
    private static object? Default(string getter) => getter switch
    {
        "Int" => 7,
        "UInt" => 7u,
        "Long" => 7L,
        "ULong" => 7ul,
        "Float" => 7f,
        "Double" => 7d,
        "Bool" => true,
        "String" => "seven",
        "Enum" => DayOfWeek.Sunday,
        "DateTime" => DateTime.UnixEpoch,
        _ => TimeSpan.FromDays(7),
    };
}
