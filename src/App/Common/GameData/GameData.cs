using System.Globalization;
using Torvik.Bramzo;
using Torvik.Bramzo.Level;

namespace ZAV;

/// <summary>The glove catalogue, the level list, and the order in which this launch plays the levels.</summary>
public sealed class GameData : SingletonResourcesScriptable<GameData>
{
    private const string LevelOrderKey = "LevelData";
    private const string DefaultOrderName = "Default";

    [Authored] public GloveData GloveData = null!;
    [Authored] public LevelData levelData = null!;

    private readonly List<LevelCtrl?> allLevels = [];

    /// <summary>The name of the order in force, for analytics; none until there is an order.</summary>
    public string? LevelDataName { get; set; }

    public bool CanUnlockAnyGlove => UserData.CurrentLocationGloveReward < GloveData.GlovesData.Length;

    public bool CanUnlockAnyLevelHalloween => false;

    /// <summary>Whether the order in force holds any level that can be spawned.</summary>
    public bool HasAnyLevel => Order.Exists(level => level.Exists());

    private List<LevelCtrl?> Order
    {
        get
        {
            if (allLevels.Count == 0)
                InitAllLevels(null);
            return allLevels;
        }
    }

    protected override void Initialize()
    {
        Log.Info(Name + " Initialized");
        OnInitialize();
    }

    public void OnInitialize()
    {
        RemoteConfig.Instance.AddDefault(LevelOrderKey, "");
        RemoteConfig.Instance.GetStringAsync(LevelOrderKey, ApplyRemoteOrder);
    }

    /// <summary>Puts the levels with these ids, counted from 1, in force; without ids, the list's own order.</summary>
    public void InitAllLevels(int[]? order)
    {
        var templates = levelData.AllData;
        allLevels.Clear();
        if (order is null or [])
        {
            LevelDataName = DefaultOrderName;
            allLevels.AddRange(templates);
            Log.Info($"[LevelData] All Level initialized={allLevels.Count} use default order length={allLevels.Count}");
            return;
        }

        foreach (var id in order)
        {
            if (id >= 1 && id <= templates.Length)
                allLevels.Add(templates[id - 1]);
            else
                ReportInvalidId(id, templates.Length);
        }

        Log.Info($"[LevelData] All Level initialized={allLevels.Count}, use target order length={order.Length}, "
            + $"list={string.Join(',', order)}");
    }

    /// <summary>The level at a position counted from 0. Past the last one, the order begins again.</summary>
    public LevelCtrl? GetLevel(int idx) => Order[idx % Order.Count];

    public void UnlockAll() { }

    /// <summary>Reads "name,id,id,...".</summary>
    private static void ApplyRemoteOrder(string? text)
    {
        if (text?.Trim().Split(',') is not [var name, _, ..] items)
            return;

        Instance.LevelDataName = name;
        Instance.InitAllLevels(NumberList.Parse(items[1..]));
    }

    private static void ReportInvalidId(int id, int maxId) => Tracking.Instance.LogException(
        nameof(GameData), nameof(InitAllLevels),
        string.Create(CultureInfo.InvariantCulture, $"Invalid level id={id}, max id={maxId}"));
}
