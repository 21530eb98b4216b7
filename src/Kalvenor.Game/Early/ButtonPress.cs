/*
 * Adds listeners by subscribing to Clicked; an action added twice runs twice per click.
 */
namespace Kalvenor.Game.UI;

public sealed class ButtonPress : Button
{
    public void AddListener(Action action) => Clicked += action;
}
