namespace Kalvenor.Game.Shop;

public static class GrowGiftCtrl
{
    public static bool CanShowGrowGift() => false;
    public static bool IsSomeBuyCoachNotGet() => false;
}
