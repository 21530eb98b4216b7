namespace Kalvenor.Game.Collection;

/// <summary>One prize out of a pack or a chest: copies of an upgrade card, cards for a coach, or a prop.</summary>
public sealed class ItemGiveCard : UIElement<uiItemGiveCard>
{
    private const float CardBarSeconds = 2;
    private const float CoachBarSeconds = 1;

    /// <summary>Copies of an upgrade card that have been credited. The bar waits at the old count for <see cref="Update"/>.</summary>
    public void ShowCard(UpgradeCard card, int copies)
    {
        Dress(card.Picture, LanguageCtrl.Instance.GetById(card.Row.Name), card.Row.Quality, LanguageCtrl.Instance.Format("Common_136", copies));
        ui.up.SetActive(!card.IsMax && card.Copies >= card.Cost);
        ShowBar(card.Copies - copies, card.IsMax ? 0 : card.Cost, "--/--");
    }

    /// <summary>Runs the bar up to what the player now has of the card.</summary>
    public void Update(UpgradeCard card) => FillBar(card.Copies, card.IsMax ? 0 : card.Cost, CardBarSeconds);

    /// <summary>An upgrade card given at a level, counted from 1.</summary>
    public void ShowCardAtRank(UpgradeCard card, int rank) =>
        Dress(card.Picture, LanguageCtrl.Instance.GetById(card.Row.Name), card.Row.Quality, $"Lv.{rank}");

    /// <summary>Coach cards that have been credited, and the diamonds that they are also worth to a coach at the top.</summary>
    public void ShowCoach(int coachId, int cards, int diamonds)
    {
        var coach = Data_Coach.data[coachId];
        bool isMax = CoachCtrl.IsCoachMaxLv(coachId);
        int needed = isMax ? 0 : CoachCtrl.UpgradeNeedCard(coachId);
        Dress(LoaderCtrl.LoadSprite(coach.Icon), LanguageCtrl.Instance.GetById(coach.Name), coach.quality, $"x{cards}");
        ui.lv.Text = $"Lv.{CoachCtrl.GetCoachLv(coachId)}";
        ui.lvBg.SetActive(!isMax);
        ui.up.SetActive(CoachCtrl.CanUpgradeCoach(coachId));
        ShowBar(CoachCtrl.GetCardCount(coachId) - cards, needed, LanguageCtrl.Instance.GetById("Common_128"));
        FillBar(CoachCtrl.GetCardCount(coachId), needed, CoachBarSeconds);
        if (diamonds > 0)
        {
            ui.changeNum.Text = $"{diamonds}";
            ui.changeMax.SetActive(true);
            ui.changeMax.Alpha = 0;
            ui.changeMax.FadeTo(1, 0.5f).Delayed(0.5f).Eased(Ease.Linear);
        }
    }

    public void ShowProp(int propsId, BigInteger amount) => Dress(
        GameBackpackCtrl.Instance.GetPropsIcon(propsId, isSquare: true),
        LanguageCtrl.Instance.GetById(Data_GameProps.data[propsId].name),
        quality: 1,
        "x" + UnitUtils.ConvertCurrencyFormat(amount));

    /// <summary>Shows or hides the amount and the bar.</summary>
    public void RoundActive(bool active)
    {
        ui.numNode.SetActive(active);
        ui.progress.SetActive(active);
    }

    private void Dress(Sprite picture, string name, int quality, string amount)
    {
        var tone = CollectionArt.ToneOf(quality);
        ui.icon.Sprite = picture;
        ui.desc.Text = name;
        ui.num.Text = amount;
        ui.bg.SetSprite(Skins.Tile(tone));
        ui.glow.Color = NormalCtrl.Instance!.QualityColor(quality);
        ui.glow.SetActive(quality > 1);
        ui.twinkles.SetActive(quality > 2);
        ui.progress.SetActive(false);
        ui.desc.Widget.AnchoredPosition = uiItemGiveCard.NameAlone;
        ui.up.SetActive(false);
        ui.lvBg.SetActive(false);
        ui.changeMax.SetActive(false);
    }

    /// <summary>With nothing more needed the bar is full and reads <paramref name="topText"/>.</summary>
    private void ShowBar(int held, int needed, string topText)
    {
        ui.progress.SetActive(true);
        ui.desc.Widget.AnchoredPosition = uiItemGiveCard.NameOverBar;
        ui.progress.Value = needed > 0 ? (float)held / needed : 1;
        ui.progressText.Text = needed > 0 ? $"{held}/{needed}" : topText;
    }

    private void FillBar(int held, int needed, float seconds)
    {
        if (needed > 0)
        {
            ui.progressText.Text = $"{held}/{needed}";
            ui.progress.SlideTo((float)held / needed, seconds);
        }
    }
}
