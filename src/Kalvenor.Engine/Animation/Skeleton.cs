namespace Kalvenor.Engine;

/// <summary>A 2D figure whose bones are widgets, as an asset. It is built afresh, in the skin that is asked for, for each player.</summary>
public sealed record Skeleton(Func<string, Rig> Build);

/// <summary>One built figure in its set-up pose, and the clips that move its widgets.</summary>
public sealed record Rig(Widget Body, params SkeletonClip[] Clips);

/// <summary>A movement of a rig. <paramref name="Pose"/> is given the seconds played, and always starts from the set-up pose.</summary>
public sealed record SkeletonClip(string Name, float Length, Action<float> Pose, params (float Time, string Name)[] Events);
