using Kalvenor.Game.Archive;

namespace Kalvenor.Protocol;

// The archive's table entries, each a key and a value.
public sealed partial class Int32ToActTerrainTaskData : IMapEntry<int, ActTerrainTaskData>;

public sealed partial class Int32ToDouble : IMapEntry<int, double>;

public sealed partial class Int32ToHandbookInfo : IMapEntry<int, HandbookInfo>;

public sealed partial class Int32ToInt32 : IMapEntry<int, int>;

public sealed partial class Int32ToString : IMapEntry<int, string>;

public sealed partial class Int32ToTaskStateInfo : IMapEntry<int, TaskStateInfo>;

public sealed partial class Int32ToTerrainDiffData : IMapEntry<int, TerrainDiffData>;

public sealed partial class Int32ToUpgradeInfo : IMapEntry<int, UpgradeInfo>;

public sealed partial class StringToInt32 : IMapEntry<string, int>;

public sealed partial class StringToInt64 : IMapEntry<string, long>;

public sealed partial class StringToString : IMapEntry<string, string>;

public sealed partial class UInt64ToInt32 : IMapEntry<ulong, int>;
