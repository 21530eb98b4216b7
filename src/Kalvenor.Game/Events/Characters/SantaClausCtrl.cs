namespace Kalvenor.Game.Events;

/// <summary>Santa in his sleigh, who waits a moment and then drives his whole path in one go, over and over.</summary>
public sealed class SantaClausCtrl() : SeasonalCharacter(SeasonalGoods.SantaClaus)
{
    private const float WaitSeconds = 5, DriveSeconds = 30;

    private Tween? _animSequence;

    protected override void SetOff()
    {
        _animSequence?.Kill();
        Node.LocalRotation = Quaternion.Identity;
        PlayAnim("XunluDaiJi");
        _animSequence = Tween.After(WaitSeconds, Drive, Node);
    }

    private void PlayAnim(string name) => anim.Play(name);

    private void Drive()
    {
        PlayAnim("Run");
        _animSequence = Node.Follow(moveablePosList, DriveSeconds, smooth: true, faceAhead: true).Eased(Ease.Linear).OnComplete(StartMove);
    }
}
