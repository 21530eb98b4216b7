namespace Kalvenor.Engine;

/// <summary>Sorts nodes by the cameras that see them.</summary>
[Flags]
public enum Layers { None = 0, Default = 1, PostProcessing = 2, UI = 4, Preview = 8, All = -1 }
