/*
 * Pictures the city list and the advice window on a map that Prepare builds with 11 venues at
 * level 1, each delegate setting up its condition before it opens the window.
 */
namespace Kalvenor.Workbench;

/// <summary>The city list and the advice window.</summary>
public sealed class CityShots : ShotSet
{
    public override IEnumerable<Shot> Shots =>
    [
        Shot.Window<ChapterWindow>(game => game.Open<ChapterWindow>()),
        Shot.Window<UIAttention>(game =>
        {
            game.Build(EnumVenue.Bike, 100);
            AttentionCtrl.BeginCheckSuccess();
            UIAttention.Open();
        }),
        Shot.Window<UIAttention>(game =>
        {
            AttentionCtrl.HideIcon();
            AttentionCtrl.BegainCheckStrength(EnumVenue.Bike);
            UIAttention.Open();
        }, "strength"),
        Shot.Window<ChapterWindow>(game =>
        {
            // Grants the second map's whole requirement, so the total reaches it whatever build
            // value is already held.
            game.Grant(CurrencyPropsIdEnum.BuildVal, Data_TerrainCfg.data[2].unlockBuildVal);
            DataCtrl.Instance.CurTerrainData.TotalCompleteObjectCustomerCount = 1624;
            game.Open<ChapterWindow>();
        }, "ready"),
    ];

    public override void Prepare(GameDriver game) => game.BuildMap(level: 1, venues: 11);
}
