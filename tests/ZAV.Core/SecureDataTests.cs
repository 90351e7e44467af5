using System.Security.Cryptography;
using ZAV;

namespace Tests;

public class SecureDataTests
{
    // Made with: printf %s TEXT | openssl enc -aes-256-ecb -K <hex of "com.torvik.bramz################"> -base64
    private const string LevelKey = "ZQ-DpT6ksrxkBbmIZu7a56atQ==";
    private const string Five = "KFzo552W9uvubEx7WHvUdQ==";
    private const string MinusTwoAsLong = "z3TrSvLU0xrzD+Z3seQhrg==";
    private const string Moment = "WgY0iZpd/SznQIc5mFpQe0oza9EPCboeU+SO/EoFrxg=";

    [Fact]
    public void Entries_match_those_of_another_tool_in_any_culture() => Launch.Bare(game =>
    {
        SecureData.SetInt("CurrentLevel", 5);
        Assert.Equal("1" + Five, Preferences.GetString(LevelKey));

        SecureData.SetDateTime("CurrentLevel", new DateTime(2026, 3, 14, 12, 0, 0, DateTimeKind.Utc));
        Assert.Equal("7" + Moment, Preferences.GetString(LevelKey));

        Preferences.SetString(LevelKey, "3" + MinusTwoAsLong);
        Assert.Equal(-2, SecureData.GetLong("CurrentLevel"));
        Assert.Equal(uint.MaxValue - 1, SecureData.GetUInt("CurrentLevel"));
    }, new LaunchOptions { Culture = "th-TH" });

    [Fact]
    public void Every_type_reads_back_as_it_was_written_and_nothing_as_the_default() => Launch.Bare(game =>
    {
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
        Assert.Equal((true, "default"), (SecureData.HasKey("empty"), SecureData.GetString("empty", "default")));
        Assert.Equal((false, 7), (SecureData.HasKey("never"), SecureData.GetInt("never", 7)));
    });

    [Fact]
    public void An_entry_that_cannot_be_decoded_fails_and_stays_as_it_is() => Launch.Bare(game =>
    {
        Preferences.SetString(LevelKey, "1not base64!");
        Assert.Throws<FormatException>(() => SecureData.GetInt("CurrentLevel"));
        Assert.Equal("1not base64!", Preferences.GetString(LevelKey));

        Preferences.SetString(LevelKey, "1" + Convert.ToBase64String(new byte[16]));
        Assert.ThrowsAny<CryptographicException>(() => SecureData.GetInt("CurrentLevel"));

        Preferences.SetString(LevelKey, "1" + Five);
        Assert.ThrowsAny<ArgumentException>(() => SecureData.GetLong("CurrentLevel"));
    });
}
