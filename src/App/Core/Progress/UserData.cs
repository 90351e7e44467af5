using Torvik.Bramzo;
using static System.FormattableString;

namespace ZAV;

/// <summary>The player's progress. Each value is read from the secure store whenever it is asked for.</summary>
public abstract partial class UserData : SecureData
{
    private const string CurrentLevelKey = "CurrentLevel";
    private const string KilledEnemyKey = "CurrentKilledEnemy";
    private const string GloveRewardLocationKey = "LctGlove";
    private const string OwnedGlovePrefix = "OwnedGlove_";
    private const string EquipGloveKey = "EquipGlove";
    private const string GloveProgressKey = "GloveProgess";
    private const string GloveAdsPrefix = "CountADSGlove_";
    private const string GloveOrderKey = "OrderGlove";
    private const string OwnedHalloweenPrefix = "OwnedHlw";
    private const string PlayingHalloweenKey = "PlayingHlw";
    private const string NextHalloweenRewardKey = "NextRewardHlw";
    private const string HalloweenProgressKey = "HlwProgess";
    private const string FCMTokenKey = "FCMToken";
    private const string UserIdKey = "deviceUniqueIdentifier";
    private const string FirstInstallKey = "FirstInstall";
    private const string FirstSessionKey = "FirstSession";
    private const string SessionCountKey = "SessionCount";
    private const string IsNewUserKey = "IsNewUser";
    private const string PlayTimesKey = "PlayTimes";
    private const string CompletedTutorialKey = "CompletedTutorial";

    private const string StarterGlove = "glove_0";

    private static bool firstInstall;
    private static bool? isNewUser;

    private static GloveData Catalogue => GameData.Instance.GloveData;

    /// <summary>The level in play, counted from 1.</summary>
    public static int CurrentLevel => GetInt(CurrentLevelKey, 1, level => level >= 1);

    public static int CurrentKilledEnemy => GetInt(KilledEnemyKey, 0, IsCount);

    /// <summary>
    /// The place in the catalogue of the glove that the player is working towards, counted from 0. The place just past
    /// the last glove means that none is left, and the readers check for that before they look a glove up.
    /// </summary>
    public static int CurrentLocationGloveReward
    {
        get => GetInt(GloveRewardLocationKey, 1, place => place >= 0 && place <= Catalogue.GlovesData.Length);
        set => SetInt(GloveRewardLocationKey, value);
    }

    public static float RewardGloveProgress
    {
        get => GetFloat(GloveProgressKey, 0, IsProgress);
        set => SetFloat(GloveProgressKey, Math.Clamp(value, 0, 1));
    }

    public static string? OrderGloveRewardFullProgress
    {
        get => GetString(GloveOrderKey);
        set => SetString(GloveOrderKey, value);
    }

    public static string CurrentLevelHalloweenIdxList
    {
        get => GetString(PlayingHalloweenKey, "");
        set => SetString(PlayingHalloweenKey, value);
    }

    public static int NextRewardHalloweenIdx
    {
        get => GetInt(NextHalloweenRewardKey);
        set
        {
            Logs.Log(Invariant($"hlw update nextIdx={value}"));
            SetInt(NextHalloweenRewardKey, value);
        }
    }

    public static float RewardHalloweenProgress
    {
        get => GetFloat(HalloweenProgressKey, 0, IsProgress);
        set => SetFloat(HalloweenProgressKey, Math.Clamp(value, 0, 1));
    }

    public static bool CanOfferHalloweenPopup => RewardHalloweenProgress >= 1;

    public static string? FCMToken
    {
        get => GetString(FCMTokenKey);
        set => SetString(FCMTokenKey, value);
    }

    /// <summary>The device's identifier as it was when first asked for.</summary>
    public static string UserId
    {
        get
        {
            if (!HasKey(UserIdKey))
                SetString(UserIdKey, Device.UniqueId);
            return GetString(UserIdKey, Device.UniqueId);
        }
    }

    /// <summary>True throughout the launch in which it was first read.</summary>
    public static bool FirstInstall => firstInstall = firstInstall || IsFirstRead(FirstInstallKey);

    /// <summary>True on its very first read only.</summary>
    public static bool FirstSession => IsFirstRead(FirstSessionKey);

    public static long SessionCount
    {
        get => GetLong(SessionCountKey, 0, count => count >= 0);
        private set => SetLong(SessionCountKey, value);
    }

    public static bool IsNewUser
    {
        get => isNewUser ??= GetBool(IsNewUserKey, true);
        set
        {
            isNewUser = value;
            SetBool(IsNewUserKey, value);
        }
    }

    /// <summary>How many levels the player has ever started.</summary>
    public static ulong PlayTimes
    {
        get => GetULong(PlayTimesKey);
        private set => SetULong(PlayTimesKey, value);
    }

    public static bool IsCompletedTutorial
    {
        get => GetBool(CompletedTutorialKey);
        set => SetBool(CompletedTutorialKey, value);
    }

    /// <summary>Known once the ad mediation has started. It is never stored.</summary>
    public static bool? GDPRConsentStatus { get; set; }

    public static bool GDPRConsentRequested => GDPRConsentStatus.HasValue;

    public static void SetLevel(int levelName) => SetInt(CurrentLevelKey, levelName);

    public static void IncreaseCurrentLevel()
    {
        SetLevel(CurrentLevel + 1);
        if (ZAVConfig.LogEnable)
            Logs.Log(Invariant($"IncreaseCurrentLevel to: {CurrentLevel}"));
    }

    public static void SetKilledEnemy(int countKilled) => SetInt(KilledEnemyKey, countKilled);

    public static void IncreaseCurrentKilledEnemy() => SetKilledEnemy(CurrentKilledEnemy + 1);

    public static void IncreaseLocationGloveReward() => CurrentLocationGloveReward++;

    public static bool IsOwnedGlove(string id) => id == Catalogue.GlovesData[0].id || GetBool(OwnedGlovePrefix + id);

    public static void SetOwnedGlove(string id, bool owned = true) => SetBool(OwnedGlovePrefix + id, owned);

    public static string GetEquipGlove() =>
        GetString(EquipGloveKey, StarterGlove, id => Catalogue.GetGlove(id) is not null);

    public static void SetEquipGlove(string id) => SetString(EquipGloveKey, id);

    /// <summary>The rewarded ads watched towards a glove.</summary>
    public static int GetCountADSGlove(string id) => GetInt(GloveAdsPrefix + id, 0, IsCount);

    public static void IncreaseCountADSGlove(string id) => SetInt(GloveAdsPrefix + id, GetCountADSGlove(id) + 1);

    public static bool IsOwnedLevelHalloween(int id) => GetInt(OwnedHalloweenKey(id)) == 1;

    public static void SetOwnedLevelHalloween(int id, bool owned = true) =>
        SetInt(OwnedHalloweenKey(id), owned ? 1 : 0);

    public static void IncreaseSessionCount() => SessionCount++;

    public static void IncreasePlayTimes() => PlayTimes++;

    /// <summary>Forgets every preference, secure or plain, and deletes what the game wrote to its folder.</summary>
    public static void DeleteAll()
    {
        Preferences.DeleteAll();
        OwnFiles.DeleteAll();
    }

    private static string OwnedHalloweenKey(int id) => Invariant($"{OwnedHalloweenPrefix}{id}");

    private static bool IsCount(int count) => count >= 0;

    /// <summary>What the setter can store: not a number fails too.</summary>
    private static bool IsProgress(float progress) => progress is >= 0 and <= 1;

    private static bool IsFirstRead(string key)
    {
        if (HasKey(key))
            return false;

        SetBool(key, false);
        return true;
    }
}
