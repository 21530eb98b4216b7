namespace Kalvenor.Game.Core;

/// <summary>Where a sound plays, as the sound table numbers it.</summary>
public enum AudioChannel
{
    /// <summary>On a scene object's own source.</summary>
    World,

    /// <summary>On the one source whose new sound cuts its last.</summary>
    Single,
    Music,
    Pooled,
    PooledLoop,
}
