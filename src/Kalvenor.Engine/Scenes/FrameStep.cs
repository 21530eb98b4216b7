namespace Kalvenor.Engine;

/// <summary>The turns that components take in a frame, in order. Tweens run between Animation and Late.</summary>
public enum FrameStep { Timers, Logic, Walking, Animation, Late, LateTimers }
