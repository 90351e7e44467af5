/*
 * Looks up levels and their themed properties in one authored array. Lookups by index use the
 * position in that array, not the entry's key, and yield default values when the index is out of
 * range. Lookups by level go through MatchOrFirst and settle for the first entry when nothing
 * matches.
 */
using ZAV;
using Entry = Torvik.Bramzo.BaseDataStruct<int, Torvik.Bramzo.Level.LevelCtrl>;

namespace Torvik.Bramzo.Level;

/// <summary>The older level table, which also describes themed levels.</summary>
public sealed class LevelData_Old : BaseIntKeyData<LevelCtrl>
{
    [Authored] public float currentProgressDefault = 12.5f;

    public override string Path => "Content/Levels";

    public int RealLevelIndx { get; set; }

    public float ProgressPercent => currentProgressDefault;

    public LevelCtrl? GetLevel(int idx) => datas.ElementAtOrDefault(idx).value;

    public LevelType GetLevelType(int idx) => datas.ElementAtOrDefault(idx).LevelType;

    public LevelType GetLevelType(LevelCtrl currentLevel) =>
        MatchOrFirst(entry => entry.value == currentLevel).LevelType;

    public int GetLevelKey(LevelCtrl currentLevel) => MatchOrFirst(entry => entry.value == currentLevel).key;

    public PropertiesLevel GetPropertyLevel(int idx) => datas.ElementAtOrDefault(idx).PropertiesLevel;

    /// <summary>
    /// An unknown id gives a default struct with a null id, whereas GetLevelByPropertyID falls back
    /// to the first level.
    /// </summary>
    public PropertiesLevel GetPropertyLevel(string id) =>
        datas.FirstOrDefault(entry => entry.PropertiesLevel.id == id).PropertiesLevel;

    public LevelCtrl GetLevelByPropertyID(string id) => MatchOrFirst(entry => entry.PropertiesLevel.id == id).value;

    public PropertiesLevel[] GetAllPropertyLevel() => Array.ConvertAll(datas, entry => entry.PropertiesLevel);

    public bool IsOwnedAll() => datas.All(entry => UserData.IsOwnedGlove(entry.PropertiesLevel.id ?? ""));

    /// <summary>
    /// The fallback datas[0] is evaluated before the search, so the table needs at least one entry.
    /// </summary>
    private Entry MatchOrFirst(Func<Entry, bool> matches) => datas.FirstOrDefault(matches, datas[0]);
}
