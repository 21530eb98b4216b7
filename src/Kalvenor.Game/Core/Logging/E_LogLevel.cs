namespace Kalvenor.Game.Core;

/// <summary>The levels of the developer log, as a mask.</summary>
[Flags]
public enum E_LogLevel
{
    NONE = 0,
    DEBUG = 1,
    INFO = 2,
    WARNING = 4,
    ERROR = 8,
    EXCEPTION = 16,
    CRITICAL = 32,
    ASSERT = 64,
    ALL = 255,
}
