namespace Kalvenor.Game.Archive;

/// <summary>The saved form of one stack of a prop; the count is decimal text.</summary>
public readonly record struct TidyGamePropsInfo(int propsId, string count);
