/*
 * Turns the area switches into a bit mask and passes it to the main window. Each area switch
 * rebuilds the mask from all six, while the switch for all sends a fixed mask of its own.
 */
using static Kalvenor.Game.DevTools.ToolControls;

namespace Kalvenor.Game.DevTools;

/// <summary>Switches the six areas of the main screen on and off.</summary>
public sealed class UISucaiMainUIShowPanel : View
{
    const int EveryArea = 4095;
    readonly Dictionary<int, Toggle> togglesByBit = [];

    public void Show(bool isshow) => Node.LocalScale = isshow ? Vector3.One : Vector3.Zero;

    protected override Widget Build() =>
        Inset("Dev_Areas", () => Show(false),
            Row(Option("allToggle", out _, "Dev_All", isOn: true, OnToggleAll)),
            Row(Area("topMidToggle", "Dev_TopCentre", 1), Area("topRightToggle", "Dev_TopRight", 4)),
            Row(Area("midLeftToggle", "Dev_MiddleLeft", 8), Area("midRightToggle", "Dev_MiddleRight", 16)),
            Row(Area("btmLeftToggle", "Dev_BottomLeft", 32), Area("btmRightToggle", "Dev_BottomRight", 64)));

    static void OnToggleAll(bool isOn) => UpdateView(isOn ? EveryArea : 0);

    /// <summary>
    /// Does nothing while no main window is open.
    /// </summary>
    static void UpdateView(int mask) => UICtrl.GetOpenWindow<MainWindow>()?.TestShowMainUIArea(mask);

    /// <summary>
    /// Files the toggle under its bit, which must be a distinct power of two for the sum to work as
    /// a mask.
    /// </summary>
    Widget Area(string name, string key, int bit) => Option(name, out var toggle, key, isOn: true, OnToggle).Do(_ => togglesByBit[bit] = toggle);

    /// <summary>
    /// Top centre and bottom left alone give 1 + 32 = 33.
    /// </summary>
    void OnToggle(bool _) => UpdateView(togglesByBit.Where(area => area.Value.IsOn).Sum(area => area.Key));
}
