namespace Kalvenor.Game.Collection;

/// <summary>Brings prizes out of a chest, one for each tap, and then lays them all out.</summary>
public abstract class ChestWindow : UIWindow<uiUIGiveCard3>
{
    private const int RevealSound = 113;
    private const float PopSeconds = 0.3f;
    private const float RevealedScale = 1.5f;

    private readonly Queue<Prize> waiting = [];
    private readonly List<ItemGiveCard> tiles = [];

    /// <summary>The chest is appearing or giving up a prize, and takes no taps.</summary>
    private bool isBusy;

    protected IEnumerable<Widget> Tiles => tiles.Select(tile => tile.gameObject);

    protected override void OnAwake()
    {
        buttonClickActionMap[ui.play] = Play;
        buttonClickActionMap[ui.get] = Get;
        ui.anim.Completed += SkeletalAnimComplete;
        ui.anim.EventRaised += SkeletalAnimEvent;
    }

    protected override void OnAfterHide() => Tween.KillAll(this);

    /// <summary>What the collect button does.</summary>
    protected abstract void Get();

    protected void Show(string skeletonPath, int skinId, IEnumerable<Prize> prizes)
    {
        Tween.KillAll(this);
        ui.ClearTiles();
        tiles.Clear();
        waiting.Clear();
        prizes.ToList().ForEach(waiting.Enqueue);
        isBusy = true;
        ui.get.SetActive(false);
        ui.fx_guang.SetActive(false);
        ui.star.SetActive(false);
        ui.play.SetActive(true);
        ui.desc.Text = "";
        ui.anim.SetActive(true);
        ui.anim.SetGraphicAsset(skeletonPath, $"skin{skinId}");
        ui.anim.Play("appear");
    }

    private void SkeletalAnimComplete(string clip)
    {
        if (clip == "appear")
        {
            ui.anim.Play("idle", loop: true);
            Complete(pause: 0);
        }
    }

    private void Play()
    {
        if (isBusy)
        {
            return;
        }

        isBusy = true;
        tiles.ForEach(tile => tile.SetActivatedState(false));
        ui.fx_guang.SetActive(false);
        ui.desc.Text = "";
        ui.anim.Play(waiting.Peek().IsCoach ? "open_02" : "open");
        if (waiting.Peek().IsCoach)
        {
            ui.star.SetActive(true);
            ui.star.Play("start");
        }
    }

    /// <summary>The lid has flown open: out comes the next prize.</summary>
    private void SkeletalAnimEvent(string name)
    {
        var prize = waiting.Dequeue();
        var tile = ui.AddTile();
        tiles.Add(tile);
        prize.Reveal(tile);
        AudioCtrl.PlaySound(RevealSound);
        tile.gameObject.Position = ui.anim.Node.Position;
        tile.gameObject.MoveTo(ui.cardShow.Position, PopSeconds);
        Pop(tile.gameObject, RevealedScale);
        Pop(ui.fx_guang, 1);
        Tween.After(PopSeconds, () => Complete(prize.Pause), this);
    }

    private void Complete(float pause)
    {
        if (waiting.Count > 0)
        {
            isBusy = false;
            ui.desc.SetTextID("Common_171");
        }
        else
        {
            Tween.After(pause + PopSeconds, LayOut, this);
        }
    }

    private void LayOut()
    {
        ui.fx_guang.SetActive(false);
        ui.play.SetActive(false);
        ui.anim.SetActive(false);
        ui.get.SetActive(true);
        foreach (var (index, tile) in Tiles.Index())
        {
            tile.LocalPosition = PrizeLayout.PlaceOf(index, tiles.Count);
            Pop(tile, 1);
        }
    }

    private static void Pop(Widget widget, float scale)
    {
        widget.SetActive(true);
        widget.LocalScale = Vector3.Zero;
        widget.ScaleTo(scale, PopSeconds).Eased(Ease.OutBack);
    }

    /// <param name="Reveal">Grants the prize, if it has not been, and fills its tile.</param>
    /// <param name="Pause">How much longer it needs to be seen when it is the last.</param>
    protected sealed record Prize(bool IsCoach, Action<ItemGiveCard> Reveal, float Pause = 0);
}
