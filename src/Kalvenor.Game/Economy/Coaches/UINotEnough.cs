/*
 * Shows what is lacking, in one of two forms that share the same widgets. The coach form works out
 * the shortfall and its diamond price when it opens and keeps both, with a retry callback, until
 * the buy button pays, grants and calls back. The currency form keeps only the currency's id, and
 * its jump button closes the window or leads on to the store.
 */
namespace Kalvenor.Game.Economy;

/// <summary>Offers, for diamonds, exactly the cards and the glory that a coach's next level still needs.</summary>
[UIWindowConfigBinding]
public sealed class UINotEnough : UIWindow<uiUINotEnough>
{
    const int DiamondSection = 2;

    readonly ItemManager itemManager = new();
    int cardNum, gloryNum, need;
    CurrencyPropsIdEnum propID;
    Action? action;

    /// <param name="retry">Runs once the shortfall has been bought.</param>
    public static void Open(int coachId, Action retry) => UICtrl.OpenWindow<UINotEnough>().ShowCoach(coachId, retry);

    /// <summary>The plain form, which only points to where a currency can be had.</summary>
    public static void Open(CurrencyPropsIdEnum currency, double amount) => UICtrl.OpenWindow<UINotEnough>().ShowCurrency(currency, amount);

    public void Close()
    {
        UICtrl.CloseWindow(this);
        UICtrl.GetOpenWindow<UIUpgrade8>()?.UpdateUI();
        if (UICtrl.GetOpenWindow<UIUpgrade2>() is { IsOpening: true } course)
            course.UpdateRightUI(showUpdateAnim: false);
    }

    public override void OnBackKey() => Close();

    protected override void OnAwake()
    {
        ui.close.AddListener(Close);
        ui.sure.AddListener(OnClickBtn);
        ui.jumpBtn.AddListener(OnClickBtn2);
        itemManager.Awake(ui.coachCard);
    }

    void ShowCoach(int coachId, Action retry)
    {
        // A surplus counts as 0, so it can't lower the price. With 3 missing cards at 20 diamonds
        // and 50 missing glory at 2, need becomes 3 * 20 + 50 * 2 = 160.
        cardNum = Math.Max(0, CoachCtrl.UpgradeNeedCard(coachId) - CoachCtrl.GetCardCount(coachId));
        gloryNum = (int)BigInteger.Max(0, CoachTraining.MissingGlory(coachId));
        (need, action) = (Data_Coach.data[coachId].DiamondValue * cardNum + Data_Normal.data[0].gloryDiamond * gloryNum, retry);
        itemManager.Show(coachId);
        (ui.text0.Text, ui.text1.Text, ui.number.Text, ui.img1.Sprite) = ($"{cardNum}", $"{gloryNum}", $"{need}", ActivityTerrainCtrl.GetGrorySprite());
        Arrange(showsCards: cardNum > 0, showsCurrency: gloryNum > 0, isBuyByDiamond: true);
    }

    /// <summary>
    /// The coach fields keep whatever an earlier coach form left in them; only OnClickBtn reads
    /// them, and its button is hidden in this form.
    /// </summary>
    void ShowCurrency(CurrencyPropsIdEnum currency, double amount)
    {
        (propID, ui.text1.Text, ui.img1.Sprite) = (currency, UnitUtils.ConvertToUnit(amount), GameBackpackCtrl.Instance.GetPropsIcon((int)currency));
        Arrange(showsCards: false, showsCurrency: true, isBuyByDiamond: false);
    }

    void Arrange(bool showsCards, bool showsCurrency, bool isBuyByDiamond)
    {
        ui.item0.SetActive(showsCards);
        ui.item1.SetActive(showsCurrency);
        ui.sure.SetActive(isBuyByDiamond);
        ui.jumpBtn.SetActive(!isBuyByDiamond);
    }

    void OnClickBtn()
    {
        // Payment comes first: if the diamonds can't be taken, nothing is granted and the window
        // stays open.
        if (!GameBackpackCtrl.Instance.CostDiamonds(need))
            return;
        if (cardNum > 0)
            CoachCtrl.AddCard(itemManager.managerId, cardNum);
        if (gloryNum > 0)
#pragma warning disable RS0030 // Bought with diamonds, not a reward.
            GameBackpackCtrl.Instance.AddProps(CoachCtrl.CostGloryType, gloryNum);
#pragma warning restore RS0030
        // Closing comes after the grants, so that the windows Close redraws show them, and before
        // the retry, which may open this window again for a new shortfall.
        Close();
        action?.Invoke();
    }

    void OnClickBtn2()
    {
        if (propID is CurrencyPropsIdEnum.Diamond or CurrencyPropsIdEnum.Glory or CurrencyPropsIdEnum.GloryActivity or CurrencyPropsIdEnum.GloryActivity2)
            Close();
        if (propID == CurrencyPropsIdEnum.Diamond)
            StoreWindow.MoveToIndex(DiamondSection);
    }
}
