namespace Kalvenor.Game.Events;

/// <summary>The shopping guide, the last prize of the spending sale.</summary>
public sealed class FortuneCarComp() : SeasonalOrnament(SeasonalGoods.FortuneCat);
