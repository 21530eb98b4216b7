namespace Kalvenor.Game.UI;

/// <summary>Ends a pooled effect's play and puts it back. A template may carry one with values of its own.</summary>
public sealed class EffectController : Component
{
    private float duration;

    /// <summary>The most instances that a weak machine keeps of this effect.</summary>
    public int poolNumber { get; init; } = 3;

    /// <summary>How many instances its pool makes at once, as soon as it is first played: as many as a full gym shows together.</summary>
    public int startNumber { get; init; } = 1;

    /// <summary>The seconds that one play lasts.</summary>
    public float durationMax { get; set; } = 4;

    /// <summary>The sound of this play; 0 or less for none.</summary>
    public int audioId { get; set; } = -1;

    public bool isPlaying { get; private set; }

    /// <summary>Whether a place keeps it on show until it hides it.</summary>
    public bool IsKept { get; private set; }

    public void Play()
    {
        Node.SetActive(true);
        isPlaying = true;
        duration = durationMax;
        if (audioId > 0 && !DataCtrl.Instance.Data.audioSetting.singleAudioMute)
        {
            AudioCtrl.Instance.PlayWorldSound(Node, AudioCtrl.GetAudioPathInRes(audioId));
        }

        Node.Get<SkeletonView>()?.Play("start");
    }

    /// <summary>Plays on until it is hidden.</summary>
    public void Keep() => (IsKept, duration) = (true, float.MaxValue);

    public void Hide()
    {
        (isPlaying, IsKept) = (false, false);
        if (!IsDestroyed)
        {
            Node.SetActive(false);
            Node.SetParent(EffectCtrl.RootEffect());
        }
    }

    /// <summary>Sets how long this play has left, and how long later ones last.</summary>
    public void SetTime(float time) => durationMax = duration = time;

    protected override void OnFrame()
    {
        duration -= FrameTime.Delta;
        if (isPlaying && duration <= 0)
        {
            Hide();
        }
    }
}
