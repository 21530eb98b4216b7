namespace Kalvenor.Game.Economy;

/// <summary>A coach's card. It starts as a portrait and a name; its owner shows whichever of its marks it needs.</summary>
public sealed class ItemManager : UIElement<uiItemManager>
{
    const string PlainFrame = Icons.Root + "Common2/kuang1";
    static readonly Color HiredPlate = 0x5168ff, UnhiredPlate = 0x858aa8;

    public int managerId { get; private set; }

    /// <summary>How many of this card a pack is giving.</summary>
    public int tempNum { get; set; }

    /// <summary>The whole card, for fading it.</summary>
    public Widget canvasGroup { get; private set; } = null!;

    public uiItemManager GetUI() => ui;

    /// <summary>The portrait and the name, in the frame of the coach's quality or, for one still to be hired, in grey.</summary>
    public void Show(int coachId, bool inColor = true)
    {
        var coach = Data_Coach.data[managerId = coachId];
        ui.icon.SetSprite(coach.Icon);
        ui.managerName.SetTextID(coach.Name);
        ui.bg.Image.SetSprite(inColor ? UIUpgrade8.ManagerBgPath(coachId) : PlainFrame);
        (ui.icon.Material, ui.managetBg.Color) = (UIHelper.GrayWhen(!inColor), (inColor ? HiredPlate : UnhiredPlate).WithAlpha(0.9f));
    }

    /// <summary>The same as the player has it, with its level and the cards collected towards the next.</summary>
    public void ShowProgress(int coachId)
    {
        Show(coachId, CoachCtrl.IsUnlockCoach(coachId));
        var (isMax, have, need) = (CoachCtrl.IsCoachMaxLv(coachId), CoachCtrl.GetCardCount(coachId), CoachCtrl.UpgradeNeedCard(coachId));
        ui.lvBg.SetActive(true);
        ui.lv.Text = VenueTexts.Level(CoachCtrl.GetCoachLv(coachId));
        ui.progress.SetActive(true);
        ui.progress.Value = isMax || need == 0 ? 1 : (float)have / need;
        ui.progressValue.Text = isMax ? LanguageCtrl.Instance.GetById("Common_128") : $"{have}/{need}";
    }

    protected override void OnAwake() => canvasGroup = gameObject;
}
