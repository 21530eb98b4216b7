/*
 * Draws four boxes from fixed tags rather than from the bound product. OnShow runs UpdateShop8,
 * which reads the held boxes, the free box flag and the videos used, and sets icons, prices,
 * buttons and red marks from them. Clicks decide nothing here: OnAwake sends each button to
 * GiveCard2Open with its box's tag, and the box window takes over.
 */
namespace Kalvenor.Game.Shop;

/// <summary>
/// The coach boxes, all four in one element: the first is free once a day and then for a few videos, the others cost diamonds; boxes the
/// player holds are opened first. The box window spends and opens.
/// </summary>
public sealed class StoreProduct15Element : StoreProductBaseElement<uiStoreProduct15Element>
{
    /// <summary>
    /// Keys into Data_Store, which is indexed directly, so each must have a row there or
    /// UpdateShop8 throws.
    /// </summary>
    public const string tagBox0 = "CoachADBox", tagBox1 = "CoachBox1", tagBox2 = "CoachBox2", tagBox3 = "CoachBox3";

    private const string Little = Icons.Root + "StoreSystem/shopManager_";

    public static void GiveCard2Open(string payId) => UIBoxInfo.Open(payId);

    /// <summary>Which product stands on the bound one is of no matter: the element shows all four boxes.</summary>
    public override void OnShow() => UpdateShop8();

    protected override void OnAwake()
    {
        // The video button, the free button and the picture all open the same first box; this
        // class does not tell the window which was pressed.
        foreach (var button in new[] { ui.btnBuy0, ui.btnFree, ui.shopManager0 })
        {
            buttonClickActionMap[button] = () => GiveCard2Open(tagBox0);
        }

        buttonClickActionMap[ui.btnBuy1] = buttonClickActionMap[ui.shopManager1] = () => GiveCard2Open(tagBox1);
        buttonClickActionMap[ui.btnBuy2] = buttonClickActionMap[ui.shopManager2] = () => GiveCard2Open(tagBox2);
        buttonClickActionMap[ui.btnBuy3] = buttonClickActionMap[ui.shopManager3] = () => GiveCard2Open(tagBox3);
    }

    private void UpdateShop8()
    {
        var player = Player;
        var freeVideos = Data_Normal.data[0].FreeManager;
        // Kept in tag order, so held[n] is the count for box n; the lines below depend on that.
        var held = new[] { tagBox0, tagBox1, tagBox2, tagBox3 }.Select(tag => GameBackpackCtrl.Instance.GetPropsCount(Data_Store.data[tag].Item)).ToArray();

        ui.need0Icon.SetSprite(held[0] > 0 ? Little + "0_little" : Icons.Video);
        if (held[0] > 0)
        {
            ui.need0.Text = $"{held[0]}/1";
        }
        else
        {
            ui.need0.SetTextID("Common_109");
        }

        var (icons, needs) = (new[] { ui.need1Icon, ui.need2Icon, ui.need3Icon }, new[] { ui.need1, ui.need2, ui.need3 });
        // The loop starts at box 1 while i starts at 0, hence i + 1 for the count and the picture.
        // For CoachBox2, i is 1, held[2] is read and the picture ends in "2_little".
        foreach (var (i, tag) in new[] { tagBox1, tagBox2, tagBox3 }.Index())
        {
            var count = held[i + 1];
            icons[i].SetSprite(count > 0 ? $"{Little}{i + 1}_little" : Icons.Diamond);
            needs[i].Text = count > 0 ? $"{count}/1" : $"{(int)Data_Store.data[tag].buyPrice}";
        }

        // Videos left out of the day's total: with 5 allowed and 2 used, it reads "3/5".
        ui.suplus.Text = $"{freeVideos - player.freeManagerTime}/{freeVideos}";
        var videosLeft = player.freeManagerTime < freeVideos;
        ui.btnBuy0.Image.SetSprite(Skins.Slab(videosLeft || held[0] > 0 ? Tone.Go : Tone.Neutral));
        ui.tipNode.SetActive(false);
        ui.btnLoading.UpdateReady();
        // Just one of three shows: the free button while freeManager is set, otherwise the buy
        // button if a box is held or videos remain, otherwise the tomorrow mark.
        ui.btnFree.Node.SetActive(player.freeManager);
        ui.btnBuy0.Node.SetActive(!player.freeManager && (held[0] > 0 || videosLeft));
        ui.btnBuy0Tomorrow.SetActive(!player.freeManager && held[0] <= 0 && !videosLeft);
        // On only when a video is what would open the box: none held and some left. While the free
        // box waits, the state from UpdateReady stands.
        if (!player.freeManager)
        {
            ui.btnLoading.SetFreeEnable(held[0] <= 0 && videosLeft);
        }

        // The first box is also marked while its free opening waits; the others only when held.
        ui.red0.SetActive(held[0] > 0 || player.freeManager);
        ui.red1.SetActive(held[1] > 0);
        ui.red2.SetActive(held[2] > 0);
        ui.red3.SetActive(held[3] > 0);
    }
}
