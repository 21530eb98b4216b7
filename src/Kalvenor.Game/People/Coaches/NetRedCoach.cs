namespace Kalvenor.Game.People;

/// <summary>The celebrity coach of the coach pack, who dances at the entrance of the main maps.</summary>
public sealed class NetRedCoach : RoleMesh
{
    public void Show(bool show) => Node.SetActive(show);

    protected override void OnAwake()
    {
        Node.LocalScale = new(1.3f);
        Node.OnTap(new(1.7f, 2.6f, 1.5f), OnClick);
    }

    protected override void OnEnable() => ShowAnim(CustomerAnim.JianShenChao);

    private static void OnClick() => UICtrl.OpenWindow<NetCoachUnlockWindow>();
}
