using System.Runtime.CompilerServices;

namespace Kalvenor.Game.UI;

/// <summary>Swaps a button's picture for the grey or the green one, and back, and lends the grey material that drains a picture's colour.</summary>
public static class UIHelper
{
    // Weak, so that a released window's buttons are not kept here.
    static readonly ConditionalWeakTable<Image, Sprite?> BeforeGray = [], BeforeGreen = [];

    static UIMaterial? gray;

    /// <summary>The grey look of a locked or unaffordable picture, loaded once.</summary>
    public static UIMaterial? GetUIGray() => gray ??= LoaderCtrl.Instance.Load<UIMaterial>("Materials/UIGray");

    /// <summary>The grey material when the picture is to look locked, else its own colours.</summary>
    public static UIMaterial? GrayWhen(bool locked) => locked ? GetUIGray() : null;

    public static Sprite btnGraySprite => LoaderCtrl.LoadSprite(Skins.Slab(Tone.Neutral));

    public static Sprite btnGreenSprite => LoaderCtrl.LoadSprite(Skins.Slab(Tone.Go));

    /// <summary>The band of light that sweeps over a highlighted button.</summary>
    public static Sprite GetLight() => LoaderCtrl.LoadSprite(Skins.Sheen);

    public static void SetBtnToGray(Image image) => Swap(image, BeforeGray, btnGraySprite);

    public static void SetBtnToGreen(Image image) => Swap(image, BeforeGreen, btnGreenSprite);

    public static void ResetBtnImage(Image image)
    {
        if (BeforeGray.Remove(image, out var own) || BeforeGreen.Remove(image, out own))
            image.Sprite = own;
    }

    static void Swap(Image image, ConditionalWeakTable<Image, Sprite?> record, Sprite sprite)
    {
        record.TryAdd(image, image.Sprite);
        image.Sprite = sprite;
    }
}
