using Torvik.Bramzo.Level;
using ZAV;

namespace Torvik.Bramzo;

/// <summary>The level templates in their default order; the first has the id 1.</summary>
public sealed class LevelData : AHardData<LevelCtrl?>;
