/*
 * Shows one visitor's offer and pays it when the player's currency reaches the visitor's need.
 * Open creates the window and passes the id to InitView, which fills the view from the visitor's
 * table row; the go button then leads to OnClickGo, which checks again, pays and closes. The
 * properties derive everything from npcId and the current map, so nothing else has to be kept in
 * step.
 */
using System.Globalization;

namespace Kalvenor.Game.Activities;

/// <summary>A visitor who rewards a good enough reputation, or on an event map enough trophies, and takes none of it.</summary>
[UIWindowConfigBinding]
public sealed class UINpcMeet : UIWindow<uiUINpcMeet>
{
    int npcId;

    static bool IsEvent => ActivityTerrainCtrl.IsActivityTerrain();

    static CurrencyPropsIdEnum propId => IsEvent ? CurrencyPropsIdEnum.RankGlory : CurrencyPropsIdEnum.GoodValue;

    Data_NpcMeetClass Visitor => Data_NpcMeet.data[npcId];

    bool PaysCoins => Visitor.RewardType == 0;

    /// <summary>
    /// For coins, RewardNum is a number of minutes of income; otherwise it is the amount itself. It
    /// is worked out on each read, so the claim uses the income of that moment.
    /// </summary>
    BigInteger Reward => PaysCoins ? MinuteIncome.Times(Visitor.RewardNum) : new BigInteger(Visitor.RewardNum);

    bool IsImpressed => GameBackpackCtrl.Instance.GetCurrencyCount(propId) >= Visitor.PowerNeed;

    public static void Open(int npcId) => UICtrl.OpenWindow<UINpcMeet>().InitView(npcId);

    public void InitView(int npcid)
    {
        // This must come first, because Visitor and all that follows from it look up the table by
        // npcId.
        npcId = npcid;
        var held = GameBackpackCtrl.Instance.GetCurrencyCount(propId);
        ui.npcIcon.SetSprite(Visitor.NpcType == 0 ? "UITextures/Coach/npc_1" : "UITextures/Coach/npc_2");
        ui.desc.SetTextID(IsEvent ? Visitor.ActivityTerrainDesc : Visitor.Desc);
        ui.titleDesc.SetTextID(IsEvent ? "ActivityRankWindow20" : "Common_115");
        ui.powerCur.Text = held.ToString(CultureInfo.InvariantCulture);
        ui.powerNeed.Text = LanguageCtrl.Instance.Format(IsEvent ? "ActivityRankWindow21" : "Common_112", Visitor.PowerNeed);
        // The cast comes before the division so that the fraction survives: 30 held against a need
        // of 120 fills 0.25.
        ui.standing.FillAmount = (float)held / Visitor.PowerNeed;
        ui.propIcon0.Sprite = ui.propIcon1.Sprite = LoaderCtrl.LoadSprite(Data_GameProps.data[(int)propId].iconPath);
        ui.rewardIcon.SetSprite(PaysCoins ? ActivityArt.CoinPrize : ActivityArt.DiamondPrize);
        ui.rewardNum.Text = UnitUtils.ConvertCurrencyFormat(Reward);
        // Grey is only a look. The button still takes clicks, and OnClickGo answers them with a
        // tip.
        ui.go.Image.Material = UIHelper.GrayWhen(!IsImpressed);
    }

    public void Close() => ToCloseWindow();

    protected override void OnAwake()
    {
        buttonClickActionMap[ui.close] = Close;
        buttonClickActionMap[ui.go] = OnClickGo;
    }

    void OnClickGo()
    {
        if (!IsImpressed)
        {
            TipCtrl.Tip(LanguageCtrl.Instance.Format(IsEvent ? "ActivityRankWindow23" : "Common_107", Visitor.PowerNeed), needFormat: false);
            return;
        }

        var met = DataCtrl.Instance.Data.npcList;
        // The saved list lets each visitor pay once. If the id is already there, the click only
        // closes the window.
        if (!met.Contains(npcId))
        {
            met.Add(npcId);
            EffectCtrl.PlayFlyInClickPoint(Claim.Again("visitor"), PaysCoins ? CurrencyPropsIdEnum.Coin : CurrencyPropsIdEnum.Diamond, Reward);
            TerrainCtrl.NpcLeave(npcId);
        }

        ToCloseWindow();
    }
}
