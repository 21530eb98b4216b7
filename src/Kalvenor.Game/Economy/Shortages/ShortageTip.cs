namespace Kalvenor.Game.Economy;

/// <summary>A toast that says why something cannot be built yet. It rises a little, fades and closes itself.</summary>
public abstract class ShortageTip : UIWindow<uiShortageTip>
{
    const float StartHeight = 430, EndHeight = 480;

    Tween? animSeq;

    protected override void OnAwake() => needTween = false;

    protected void Say(string icon, string headline, string reason)
    {
        ui.icon.SetSprite(icon);
        (ui.msg1.Text, ui.msg2.Text) = (headline, reason);
        (ui.bg.LocalPosition, ui.bg.Alpha) = (new(0, StartHeight, 0), 1);
        animSeq?.Kill();
        animSeq = Tween.Sequence().Append(ui.bg.MoveLocalY(EndHeight, 1).Eased(Ease.OutQuart)).Append(ui.bg.FadeTo(0, 0.5f)).OnComplete(ToCloseWindow);
    }

    protected static string Words(string key) => LanguageCtrl.Instance.GetById(key);
}

/// <summary>Names a locked venue, and what is lacking to unlock it.</summary>
[UIWindowConfigBinding(group: UIGroupEnum.Tip)]
public sealed class UITipBuildVal1 : ShortageTip
{
    const int CoinShortage = 1;

    public void InitTip(EnumVenue veune, int type) => Say(
        type == CoinShortage ? Icons.Coins : Icons.BuildValue,
        Words(Data_Building.data[(int)veune].BuildName),
        Words(type == CoinShortage ? "Common_85" : "Common_87"));
}

/// <summary>Says that the build value is too low for the next level.</summary>
[UIWindowConfigBinding(group: UIGroupEnum.Tip)]
public sealed class UITipBuildVal2 : ShortageTip
{
    public void InitTip() => Say(Icons.BuildValue, Words("Common_87"), Words("Common_173"));
}
