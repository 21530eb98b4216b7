namespace Kalvenor.Game.Core;

// Sounds that belong to a scene object. Each object has one source, so its new sound cuts its last.
public sealed partial class AudioCtrl
{
    private const int BurstMilliseconds = 500;
    private const int MostPlaysInBurst = 5;

    private readonly Dictionary<Node, SoundSource> worldAudio = [];
    private readonly Dictionary<string, SameAudioInfo> bursts = [];

    public int WorldPriority
    {
        get;
        set
        {
            field = value;
            WorldSources().ForEach(source => source.Priority = value);
        }
    } = 30;

    public float WorldVolume
    {
        get;
        set
        {
            field = value;
            WorldSources().ForEach(source => source.Volume = value);
        }
    } = 1;

    /// <summary>Plays on an object, unless the same sound has just been started too many times.</summary>
    public void PlayWorldSound(Node attachTarget, string audioName, bool isLoop = false, float speed = 1)
    {
        long now = TimeUtils.getNowTicketMs();
        if (!bursts.TryGetValue(audioName, out var burst) || now - burst.StartedAt is > BurstMilliseconds or < 0)
        {
            burst = new SameAudioInfo(now, 0);
        }

        if (burst.Plays < MostPlaysInBurst)
        {
            bursts[audioName] = burst with { Plays = burst.Plays + 1 };
            PlayRolloffWorldSound(attachTarget, audioName, isLoop, speed);
        }
    }

    /// <summary>Plays on an object with no limit on repeats. The map is heard from above, so distance makes no difference.</summary>
    public void PlayRolloffWorldSound(Node attachTarget, string audioName, bool isLoop = false, float speed = 1) =>
        PlayWorldSound(attachTarget, ClipAt(audioName), isLoop, speed);

    public void PlayWorldSound(Node attachTarget, SoundClip? clip, bool isLoop = false, float speed = 1) =>
        WorldSourceOf(attachTarget).Play(clip, isLoop, speed);

    /// <summary>
    /// The object's own source, made the first time it is asked for. Something made to be played again and again, as the pooled
    /// effects are, asks for it as it is made, so that its first sound in play makes nothing.
    /// </summary>
    public SoundSource WorldSourceOf(Node attachTarget)
    {
        if (!worldAudio.TryGetValue(attachTarget, out var source))
        {
            source = new SoundSource { Priority = WorldPriority, Volume = WorldVolume, Mute = single.Mute };
            worldAudio[attachTarget] = attachTarget.Add(source);
        }

        return source;
    }

    public void PauseWorldSound(Node attachTarget, bool isGradual = true) => worldAudio.GetValueOrDefault(attachTarget)?.Dim(0, isGradual);

    public void UnPauseWorldSound(Node attachTarget, bool isGradual = true) =>
        worldAudio.GetValueOrDefault(attachTarget)?.Dim(WorldVolume, isGradual);

    public void ClearIdleWorldAudioSource()
    {
        foreach (var source in WorldSources().Where(source => !source.IsPlaying))
        {
            worldAudio.Remove(source.Node);
            source.Destroy();
        }
    }

    /// <summary>The sources whose objects still exist; the others are forgotten.</summary>
    private List<SoundSource> WorldSources()
    {
        foreach (var gone in worldAudio.Keys.Where(node => node.IsDestroyed))
        {
            worldAudio.Remove(gone);
        }

        return [.. worldAudio.Values];
    }

    private readonly record struct SameAudioInfo(long StartedAt, int Plays);
}
