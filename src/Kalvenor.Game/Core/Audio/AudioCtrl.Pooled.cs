/*
 * Plays clips through two separate pools that share the same helpers. A play call takes the first
 * source that is not playing, or adds a node with a new one, and the player then sets a timer to
 * stop itself. Stopped players stay in their pool for reuse until a clear call destroys their
 * nodes.
 */
namespace Kalvenor.Game.Core;

// Effects that may overlap, each on a source from a pool that grows as needed.
public sealed partial class AudioCtrl
{
    private readonly List<AudioSourcePlayer> pooled = [];
    private readonly List<AudioSourcePlayer> pooled2D = [];

    public int MultiplePriority
    {
        get;
        // Updates the sources already in pooled; those in pooled2D read the value only when they
        // are created.
        set
        {
            field = value;
            pooled.ForEach(player => player.audioSource.Priority = value);
        }
    } = 20;

    public float MultipleVolume
    {
        get;
        set
        {
            field = value;
            pooled.ForEach(player => player.audioSource.Volume = value);
        }
    } = 1;

    public void PlayMultipleSound(string audioName, bool isLoop = false, float speed = 1) => PlayMultipleSound(ClipAt(audioName), isLoop, speed);

    public void PlayMultipleSound(SoundClip? clip, bool isLoop = false, float speed = 1) =>
        IdlePlayer(pooled, "MultipleAudio").Play(clip, isLoop, speed);

    public void StopMultipleSound(string name) => StopClip(pooled, name);

    public void ClearIdleMultipleAudioSource() => ClearIdle(pooled);

    public void PlaySingleSound2D(string audioName, bool isLoop = false, float speed = 1) => PlaySingleSound2D(ClipAt(audioName), isLoop, speed);

    public void PlaySingleSound2D(SoundClip? clip, bool isLoop = false, float speed = 1) =>
        IdlePlayer(pooled2D, "SingleAudio2DAudio").Play(clip, isLoop, speed);

    public void StopSingleSound2D(string name) => StopClip(pooled2D, name);

    public void StopAllSingleSound2D() => pooled2D.ForEach(player => player.Stop());

    public void ClearIdleSingleAudioSource2D() => ClearIdle(pooled2D);

    /// <summary>
    /// Compares the clip's own Name and stops each match, so overlapping copies of one sound end
    /// together.
    /// </summary>
    private static void StopClip(List<AudioSourcePlayer> pool, string name) =>
        pool.FindAll(player => player.audioSource.Clip?.Name == name).ForEach(player => player.Stop());

    private static void ClearIdle(List<AudioSourcePlayer> pool)
    {
        pool.FindAll(player => !player.IsPlaying).ForEach(player => player.Dispose());
        // Relies on the players just disposed still reporting that they are not playing, or they
        // would stay pooled with destroyed nodes.
        pool.RemoveAll(player => !player.IsPlaying);
    }

    private AudioSourcePlayer IdlePlayer(List<AudioSourcePlayer> pool, string nodeName)
    {
        var player = pool.Find(static candidate => !candidate.IsPlaying);
        if (player == null)
        {
            // The mute state is copied from single so that a source created while sound is muted
            // starts silent.
            var source = new SoundSource { Priority = MultiplePriority, Volume = MultipleVolume, Mute = single.Mute };
            pool.Add(player = new AudioSourcePlayer(Node.AddChild(nodeName).Add(source)));
        }

        return player;
    }

    /// <summary>A pooled source, which frees itself one clip length after it starts.</summary>
    private sealed class AudioSourcePlayer(SoundSource source) : IDisposable
    {
        /// <summary>
        /// Cancelled before any timer has been set, so its default value must allow that.
        /// </summary>
        private TimerEvent release;

        public SoundSource audioSource => source;

        public bool IsPlaying => source.IsPlaying;

        public void Play(SoundClip? clip, bool loop, float speed)
        {
            // A sound can end a moment before its timer does, and that timer must not cut the next one.
            release.Cancel();
            source.Play(clip, loop, speed);
            // Without a clip there is no length to time, so no release is scheduled.
            if (clip != null)
            {
                release = TimerCtrl.Instance.Delay(clip.Length, Stop);
            }
        }

        public void Stop()
        {
            release.Cancel();
            source.Stop();
            // Dropping the clip keeps an idle player from matching a later stop by name.
            source.Clip = null;
        }

        public void Dispose()
        {
            // Stopping first cancels the timer, which would otherwise fire on a destroyed source.
            Stop();
            source.Node.Destroy();
        }
    }
}
