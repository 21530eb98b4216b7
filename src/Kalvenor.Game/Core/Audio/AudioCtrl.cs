namespace Kalvenor.Game.Core;

/// <summary>Plays the music and the sound effects, and keeps the player's two mute switches.</summary>
public sealed partial class AudioCtrl : MonoSingleton<AudioCtrl>
{
    private const int ButtonClickId = 13;

    /// <summary>A busy gym plays the same few sounds over and over.</summary>
    private static readonly SpelledOnce<string> PathsInRes = new(path => "Audio/" + path);

    private readonly Dictionary<string, SoundClip?> clips = [];
    private SoundSource music = null!;
    private SoundSource single = null!;
    private Action? onMusicEnd;
    private bool singleWasPlaying;

    public event Action? SingleSoundEndOfPlayEvent;

    public int BackgroundPriority { get; set => music.Priority = field = value; }

    public float BackgroundVolume { get; set => music.Volume = field = value; } = 0.6f;

    public int SinglePriority { get; set => single.Priority = field = value; } = 10;

    public float SingleVolume { get; set => single.Volume = field = value; } = 1;

    /// <summary>The stored switches; nothing until the player's data has been loaded.</summary>
    private static AudioSetting? Setting => DataCtrl.Instance.HasData ? DataCtrl.Instance.Data.audioSetting : null;

    /// <summary>Plays a row of the sound table on its channel. An id without a row means no sound.</summary>
    public static void PlaySound(int audioId)
    {
        if (Data_Audio.data.TryGetValue(audioId, out var row))
        {
            PlayAudio((AudioChannel)row.Channel, GetAudioPathInRes(audioId));
        }
    }

    public static string GetAudioPathInRes(int audioId)
    {
        if (!Data_Audio.data.TryGetValue(audioId, out var row))
        {
            Log.Error($"找不到音频配置id={audioId}");
            row = Data_Audio.data[ButtonClickId];
        }

        return PathsInRes[row.Path];
    }

    public static void PlayAudio(AudioChannel channel, string resPath, Node? bindObj = null)
    {
        switch (channel)
        {
            case AudioChannel.World when bindObj != null:
                Instance.PlayRolloffWorldSound(bindObj, resPath);
                break;
            case AudioChannel.Music when Setting is { backgroundAudioMute: false }:
                Instance.PlayBackgroundMusic(resPath);
                break;
            case AudioChannel.Single when Setting is { singleAudioMute: false }:
                Instance.PlaySingleSound(resPath);
                break;
            case AudioChannel.Pooled or AudioChannel.PooledLoop when Setting is { singleAudioMute: false }:
                Instance.PlayMultipleSound(resPath, isLoop: channel == AudioChannel.PooledLoop);
                break;
        }
    }

    public void PlayBackgroundMusic(string audioName, bool isLoop = true, float speed = 1, Action? onPlayEnd = null) =>
        PlayBackgroundMusic(ClipAt(audioName), isLoop, speed, onPlayEnd);

    /// <param name="onPlayEnd">Runs once when the music stops, unless other music replaces it first.</param>
    public void PlayBackgroundMusic(SoundClip? clip, bool isLoop = true, float speed = 1, Action? onPlayEnd = null)
    {
        onMusicEnd = onPlayEnd;
        music.Play(clip, isLoop, speed);
    }

    /// <summary>Turns the music down to silence; it keeps its place by playing on.</summary>
    public void PauseBackgroundMusic(bool isGradual = true) => music.Dim(0, isGradual);

    public void UnPauseBackgroundMusic(bool isGradual = true) => music.Dim(BackgroundVolume, isGradual);

    public void PlaySingleSound(string audioName, bool isLoop = false, float speed = 1) => PlaySingleSound(ClipAt(audioName), isLoop, speed);

    public void PlaySingleSound(SoundClip? clip, bool isLoop = false, float speed = 1)
    {
        single.Play(clip, isLoop, speed);
        singleWasPlaying = true;
    }

    public void StopSingleSound() => single.Stop();

    public void PauseSingleSound(bool isGradual = true) => single.Dim(0, isGradual);

    public void UnPauseSingleSound(bool isGradual = true) => single.Dim(SingleVolume, isGradual);

    /// <summary>Whether the music is muted.</summary>
    public bool SwitchMusic() => music.Mute;

    /// <summary>Whether the sound effects are muted.</summary>
    public bool SwitchSound() => single.Mute;

    public void MuteMusic(bool mute)
    {
        music.Mute = mute;
        Setting?.backgroundAudioMute = mute;
    }

    /// <param name="isSave">False leaves the player's own choice alone, as while a video plays.</param>
    public void MuteSound(bool mute, bool isSave = true)
    {
        single.Mute = mute;
        foreach (var source in OverlappingSources())
        {
            source.Mute = mute;
        }

        if (isSave)
        {
            Setting?.singleAudioMute = mute;
        }
    }

    /// <summary>Applies the stored mute switches.</summary>
    public void SetAudioState()
    {
        if (Setting is { } setting)
        {
            MuteMusic(setting.backgroundAudioMute);
            MuteSound(setting.singleAudioMute);
        }
    }

    public override void Dispose()
    {
        music.Stop();
        single.Stop();
        foreach (var source in OverlappingSources())
        {
            source.Stop();
        }
    }

    protected override void OnWake()
    {
        base.OnWake();
        music = Node.AddChild("BackgroundAudio").Add(new SoundSource { Priority = BackgroundPriority, Volume = BackgroundVolume });
        single = Node.AddChild("SingleAudio").Add(new SoundSource { Priority = SinglePriority, Volume = SingleVolume });
        SetAudioState();
    }

    protected override void OnFrame()
    {
        if (singleWasPlaying && !single.IsPlaying)
        {
            singleWasPlaying = false;
            single.Clip = null;
            SingleSoundEndOfPlayEvent?.Invoke();
        }

        if (onMusicEnd is { } ended && !music.IsPlaying)
        {
            onMusicEnd = null;
            ended();
        }
    }

    private IEnumerable<SoundSource> OverlappingSources() => pooled.Concat(pooled2D).Select(player => player.audioSource).Concat(WorldSources());

    /// <summary>A missing clip is reported once and then plays as nothing.</summary>
    private SoundClip? ClipAt(string path)
    {
        if (!clips.TryGetValue(path, out var clip))
        {
            clips[path] = clip = LoaderCtrl.Instance.Load<SoundClip>(path);
            if (clip == null)
            {
                Log.Error($"There is no sound '{path}'.");
            }
        }

        return clip;
    }
}
