/*
 * Accepts a button name and returns without changing any button.
 */
namespace Kalvenor.Game.Shop;

public static class ActiveButtonCtrl
{
    public static void SetActive(string name) { }
}
