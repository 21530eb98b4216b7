namespace Kalvenor.Game.UI;

/// <summary>Keeps the top of the interface clear of a cut-out in the screen.</summary>
public static class UIFitterCtrl
{
    /// <summary>Whether part of the screen's top is unsafe to draw on.</summary>
    public static bool NeedFit() => Cut() > 0;

    /// <summary>The height of the strip above the safe area.</summary>
    public static float Cut() => Screen.Height - Screen.SafeArea.Max.Y;

    public static void SetIphoneXTop(Node transform)
    {
        if (NeedFit())
            transform.LocalPosition -= Vector3.UnitY * Cut() / 2;
    }
}
