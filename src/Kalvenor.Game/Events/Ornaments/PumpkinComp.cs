namespace Kalvenor.Game.Events;

/// <summary>The jack-o'-lantern of the Halloween pack.</summary>
public sealed class PumpkinComp() : SeasonalOrnament(SeasonalGoods.Pumpkin);
