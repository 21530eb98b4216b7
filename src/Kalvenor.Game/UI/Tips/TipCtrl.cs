namespace Kalvenor.Game.UI;

/// <summary>Short messages over everything else: toasts, gains, reward banners, the waiting spinner and held descriptions.</summary>
public static class TipCtrl
{
    const float ToastFrom = 600, ToastTo = 700, LargeToastFont = 48, SmallToastFont = 36;
    const float BannerHeight = 450, BannerReach = 2000, BannerSlide = 0.6f, BannerRest = 1.5f;
    const float SpinnerTimeOut = 20;

    /// <summary>The picture of each kind of banner, from kind 1.</summary>
    static readonly int[] BannerPictures = [1, 2, 3, 3, 4, 5];
    static readonly Queue<uiItemTipAdvertising> FreeBanners = new();

    static uiItemTip? toast;
    static uiItemLoading? spinner;
    static uiItemTipDesc? description;
    static Tween? spinnerTimeOut;

    /// <param name="needFormat">Whether <paramref name="msg"/> is a key rather than a finished text.</param>
    public static void Tip(string msg, bool needFormat = true) => Tip(msg, ToastFrom, ToastTo, 1, needFormat);

    /// <summary>A toast that rises from one height to another and vanishes. It replaces any that is still showing.</summary>
    public static void Tip(string msg, float y, float yTo, float time, bool needFormat)
    {
        var view = Show(ref toast);
        var isDense = LanguageCtrl.Instance.Language is Language.ChineseSimplified or Language.ChineseTraditional or Language.Korean;
        view.msg.Text = needFormat ? LanguageCtrl.Instance.GetById(msg) : msg;
        view.msg.FontSize = isDense ? LargeToastFont : SmallToastFont;
        view.Node.KillTweens();
        view.Node.LocalPosition = new(0, y, 0);
        view.Node.MoveLocalY(yTo, time).OnComplete(() => view.SetActive(false));
    }

    /// <inheritdoc cref="TipMoney(CurrencyPropsIdEnum, string, Vector3, int)"/>
    public static void TipMoney(CurrencyPropsIdEnum rewardType, BigInteger count, Vector3 position, int type = 0) =>
        TipMoney(rewardType, UnitUtils.ConvertCurrencyFormat(count), position, type);

    /// <summary>Shows a gain at a point of the interface.</summary>
    /// <param name="type">0 above the point, 1 below it.</param>
    public static void TipMoney(CurrencyPropsIdEnum rewardType, string desc, Vector3 position, int type = 0)
    {
        var window = type switch
        {
            0 => UICtrl.OpenWindow<CommonPropTip>(),
            1 => UICtrl.OpenWindow<CommonPropTipLow>(),
            _ => null,
        };
        window?.InitView((int)rewardType, desc, position);
    }

    /// <summary>Slides a finished text through a banner across the screen.</summary>
    /// <param name="advertingType">1 a bus, 2 speed, 3 and 4 coins, 5 gems, 6 recruiting.</param>
    public static void TipAdvertising(int advertingType, string msg)
    {
        FreeBanners.TryDequeue(out var free);
        var banner = Show(ref free);
        banner.Node.LocalPosition = new(0, BannerHeight, 0);
        if (BannerPictures.ElementAtOrDefault(advertingType - 1) is > 0 and var picture)
            banner.picture.SetSprite(uiItemTipAdvertising.PicturePrefix + picture);

        var text = banner.msg.Node;
        banner.msg.Text = msg;
        text.LocalPosition = new(-BannerReach, 0, 0);
        Tween.Sequence().Append(text.MoveLocalX(0, BannerSlide)).AppendInterval(BannerRest).Append(text.MoveLocalX(BannerReach, BannerSlide))
            .OnComplete(() =>
            {
                banner.SetActive(false);
                FreeBanners.Enqueue(banner);
            });
    }

    /// <summary>Blocks the screen behind a spinner until it is hidden, or for 20 seconds at most.</summary>
    public static void TipLoading()
    {
        Show(ref spinner);
        spinnerTimeOut?.Kill();
        spinnerTimeOut = Tween.After(SpinnerTimeOut, TipLoadingHidden);
    }

    public static void TipLoadingHidden()
    {
        spinnerTimeOut?.Kill();
        spinner?.SetActive(false);
    }

    /// <summary>Shows a key's text in a bubble that points at a point of the interface.</summary>
    public static void TipDesc(string desc, Vector3 position)
    {
        var view = Show(ref description);
        view.msg.SetTextID(desc);
        view.PointAt(position);
    }

    public static void TipDescHidden() => description?.SetActive(false);

    public static void TipBuildVal1(EnumVenue venue, int type) => UICtrl.OpenWindow<UITipBuildVal1>().InitTip(venue, type);

    public static void TipBuildVal2(EnumVenue venue) => UICtrl.OpenWindow<UITipBuildVal2>().InitTip();

    /// <summary>How much taller the screen is, for its width, than the one that windows are designed for.</summary>
    public static float GetReal()
    {
        if (realScale == 0)
        {
            var reference = UICtrl.UICanvasScaler.ReferenceResolution;
            realScale = Screen.Height / Screen.Width / (reference.Y / reference.X);
        }

        return realScale;
    }

    static float realScale;

    static T Show<T>(ref T? view) where T : View, new()
    {
        if (!view.IsAlive())
            UICtrl.GetGroupNode(UIGroupEnum.Tip).AddChild(View.Embed<T>(typeof(T).Name[2..], out view));
        view.Node.MoveToLast();
        view.SetActive(true);
        return view;
    }
}
