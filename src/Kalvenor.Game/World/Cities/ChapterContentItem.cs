/*
 * Ties one map's configuration to its card. Show works out whether the map is open, fills the card
 * and ends in ShowState, either directly or through ShowCondition, which picks the first unmet
 * requirement. ShowState also keeps the refusal in dontTipStr, and a later click reads it there,
 * so the click answers by the last Show, not by the progress at that moment.
 */
namespace Kalvenor.Game.World;

/// <summary>One city's card. A city opens once the one before it has slimmed enough customers and is built up far enough.</summary>
public sealed class ChapterContentItem
{
    private static readonly Color Unvisited = new(0.5f, 0.5f, 0.5f);
    private static readonly Color Met = 0x6BFF6B;
    private static readonly Color Unmet = 0xFF6B6B;

    private readonly uiChapterContentItem ui;
    private readonly Data_TerrainCfgClass map;

    /// <summary>Why the player may not travel there; null when he may.</summary>
    private string? dontTipStr;

    public ChapterContentItem(uiChapterContentItem bindTarget, int id)
    {
        ui = bindTarget;
        map = Data_TerrainCfg.data[id];
        ui.btnOperate.AddListener(OnClickBtnOperate);
    }

    public void Show()
    {
        // A city can be closed here and still have every condition met; ShowCondition then leaves
        // no refusal, and the button travels.
        var isOpen = TerrainCtrl.IsUnlockSpecifiedScene(map.Id);
        var isCurrent = map.Id == DataCtrl.Instance.Data.CurrentScene;
        ui.name.SetTextID(map.Name);
        ui.desc.SetTextID(map.Desc);
        ui.icon.SetSprite(map.iconPath);
        ui.icon.Color = isOpen ? Color.White : Unvisited;
        ui.padlock.SetActive(!isOpen);
        ui.select.SetActive(isCurrent);
        ui.here.SetActive(isCurrent);
        ui.btnOperate.SetActive(!isCurrent);
        ui.buildNode.SetActive(isOpen);
        ui.buildNum.Text = $"{BuildValueOf(map.Id)}";
        ui.btnOperateTxt.SetTextID(isOpen ? "ChapterWindow11" : "ChapterWindow12");
        ui.starDesc.SetTextID(isOpen ? "ChapterWindow4" : "ChapterWindow2");
        if (isOpen)
        {
            ShowState(refusal: null, Tone.Go, Icons.Guests, SlimmedOn(map.Id), Color.White);
        }
        else
        {
            ShowCondition();
        }
    }

    public void OnClickBtnOperate()
    {
        // An unmet condition is told first; a map whose Avaliable is 0 is refused only when
        // nothing else stands in the way.
        if ((dontTipStr ?? (map.Avaliable == 0 ? "Common_169" : null)) is { } refusal)
        {
            TipCtrl.Tip(refusal);
            return;
        }

        UICtrl.CloseWindow<ChapterWindow>();
        GameEvents.LoadScene.Raise(map.Id);
    }

    /// <summary>
    /// A map without saved data counts as zero customers.
    /// </summary>
    private static int SlimmedOn(int mapId) => DataCtrl.Instance.TargetTerrainData(mapId)?.TotalCompleteObjectCustomerCount ?? 0;

    private static BigInteger BuildValueOf(int mapId) => GameBackpackCtrl.Instance.GetPropCount(mapId, CurrencyPropsIdEnum.BuildVal);

    /// <summary>Shows the first thing that the city before this one still lacks.</summary>
    private void ShowCondition()
    {
        var previous = map.Id - 1;
        // Ids must run in sequence for this to work. With 12 the highest open, only 13 is next;
        // for 14, previous is 13 and this is false. With nothing open the highest is 0 rather than
        // an exception.
        var isNext = ActivityTerrainCtrl.OpenMainTerrains().DefaultIfEmpty().Max() == previous;
        if (SlimmedOn(previous) < map.unlockCondition)
        {
            ShowState("RebirthTips1", Tone.Neutral, Icons.Guests, map.unlockCondition, Unmet);
        }
        else if (!isNext || BuildValueOf(previous) < map.unlockBuildVal)
        {
            // A city further on lands here even if its predecessor's build value suffices, so it
            // cannot be entered out of turn.
            ShowState("Common_87", Tone.Neutral, Icons.BuildValue, map.unlockBuildVal, Unmet);
        }
        else
        {
            ShowState(refusal: null, Tone.Gold, Icons.Guests, map.unlockCondition, Met);
        }
    }

    private void ShowState(string? refusal, Tone button, string icon, int amount, Color verdict)
    {
        dontTipStr = refusal;
        ui.btnOperate.SetTone(button);
        ui.starType.SetSprite(icon);
        ui.starCount.Text = UnitUtils.ConvertToString(amount);
        // The count is tinted by the refusal, while verdict tints only the description: a met
        // condition gives a white count under a green text.
        ui.starCount.Color = refusal == null ? Color.White : Unmet;
        ui.starDesc.Color = verdict;
    }
}
