namespace Kalvenor.Game.UI;

/// <summary>Plays one sound of the sound table: when asked, when enabled, or when its node's button is clicked.</summary>
public sealed class AudioTrigger : Component
{
    public int bindId { get; set; } = -1;

    public bool autoPlay { get; set; }

    public bool bindButton { get; set; }

    public void SetParams(int audioId, bool autoPlay) => (bindId, this.autoPlay) = (audioId, autoPlay);

    public void PlayAudio()
    {
        if (Data_Audio.data.ContainsKey(bindId))
            AudioCtrl.PlaySound(bindId);
    }

    protected override void OnWake()
    {
        if (bindButton)
            Node.Get<Button>()?.Clicked += PlayAudio;
    }

    protected override void OnEnable()
    {
        if (autoPlay)
            PlayAudio();
    }
}
