using System.Runtime.CompilerServices;

namespace Kalvenor.Game.UI;

/// <summary>Swaps a button's picture for the grey or the green one, and back. To drain a picture's colour, set its Greyed.</summary>
public static class UIHelper
{
    // Weak, so that a released window's buttons are not kept here.
    static readonly ConditionalWeakTable<Image, Sprite?> BeforeGray = [], BeforeGreen = [];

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
