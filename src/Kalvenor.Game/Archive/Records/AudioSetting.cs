namespace Kalvenor.Game.Archive;

/// <summary>The player's mute switches for music and for sound effects.</summary>
public sealed class AudioSetting
{
    public bool backgroundAudioMute;
    public bool singleAudioMute;
}
