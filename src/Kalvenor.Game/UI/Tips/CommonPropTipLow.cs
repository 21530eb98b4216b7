namespace Kalvenor.Game.UI;

/// <summary>The gain toast that hangs below its point, clear of the reward that flies from there.</summary>
[UIWindowConfigBinding(UIWindowPath.ItemTipLow, UIGroupEnum.Tip, isMultiple: true, maxWindowCount: 3)]
public sealed class CommonPropTipLow : CommonPropTip;
