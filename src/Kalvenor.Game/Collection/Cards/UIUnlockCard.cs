namespace Kalvenor.Game.Collection;

/// <summary>The result of a research. Opened with the card's id.</summary>
[UIWindowConfigBinding]
public sealed class UIUnlockCard : UIWindow<uiUIUnlockCard>
{
    private const int FanfareSound = 115;

    protected override void OnAwake()
    {
        onBeforeShowPlayAudioId = FanfareSound;
        buttonClickActionMap[ui.get] = ToCloseWindow;
    }

    protected override void OnBeforeShow(params object?[] args)
    {
        var card = new UpgradeCard($"{args[0]}");
        ui.titleBg.SetActive(card.Level == 0);
        ui.titleName.SetTextID(card.Level == 0 ? "Common_154" : "Common_155");
        ui.title.SetTextID(card.Row.Name);
        ui.face.Show(card);
    }
}
