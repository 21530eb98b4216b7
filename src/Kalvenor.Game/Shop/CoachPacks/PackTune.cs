namespace Kalvenor.Game.Shop;

/// <summary>A coach pack's window plays its coach's own tune over the hushed music while it is open.</summary>
public static class PackTune
{
    public static void Play(int sound)
    {
        AudioCtrl.Instance.PauseBackgroundMusic();
        AudioCtrl.Instance.PlaySingleSound(AudioCtrl.GetAudioPathInRes(sound));
    }

    public static void Stop()
    {
        AudioCtrl.Instance.UnPauseBackgroundMusic();
        AudioCtrl.Instance.StopSingleSound();
    }
}
