namespace Kalvenor.Game.Economy;

/// <summary>A coach's bonus now and at the next level or, for one that the coach lacks so far, the level at which it opens.</summary>
public sealed class CoachPropertyItem : UIElement<uiCoachPropertyItem>
{
    static UIMaterial? GrayMat;

    bool isLockNew = true, isLockOld = true;

    /// <summary>The lighter grey that a locked row is drawn in, made once.</summary>
    public static UIMaterial GetOrCreate() => GrayMat ??= new UIMaterial("UISprites/DefaultGrayMark", 1.7f);

    public void InitView(CoachFactor factor, int coachId)
    {
        var (rows, level) = (CoachCtrl.GetUpgradeCfgs(coachId)!, CoachCtrl.GetCoachLv(coachId));
        var openLevel = rows.FindIndex(row => factor.Read(row) > 0) + 1;
        (isLockOld, isLockNew) = (isLockNew, level < openLevel);
        var (current, next) = (ValueAt(isLockNew ? openLevel : level), ValueAt(level + 1));

        ui.descText.SetTextID(factor.LabelKey);
        ui.icon.SetSprite(factor.Icon);
        ui.iconBg.Greyed = isLockNew;
        gameObject.Get<Image>()!.Material = isLockNew ? GetOrCreate() : null;
        ui.currentText.Text = factor.Write(current);
        ui.addText.Text = factor.Write(next);
        ui.gain.SetActive(!isLockNew && next > current);
        ui.unlockIcon.SetActive(isLockNew);
        ui.unlockText.Text = LanguageCtrl.Instance.Format("Common_9", openLevel);

        float ValueAt(int at) => rows.ElementAtOrDefault(at - 1) is { } row ? factor.Read(row) : 0;
    }

    /// <summary>The bonus at one level alone, as for a coach on offer at that level.</summary>
    public void ShowAt(CoachFactor factor, int coachId, int level)
    {
        var row = level > 0 ? CoachCtrl.GetUpgradeLvCfg(coachId, level) : null;
        isLockOld = isLockNew = false;
        ui.descText.SetTextID(factor.LabelKey);
        ui.icon.SetSprite(factor.Icon);
        ui.iconBg.Greyed = false;
        gameObject.Get<Image>()!.Material = null;
        ui.currentText.Text = factor.Write(row is null ? 0 : factor.Read(row));
        ui.gain.SetActive(false);
        ui.unlockIcon.SetActive(false);
    }

    public void ShowStreamLight()
    {
        if (!isLockNew)
            ui.light.ShowLight(isLockOld);
    }
}
