/*
 * Shows a picked card in its slot, or a dimmed waiting place when the card is null.
 */
namespace Kalvenor.Game.Activities;

/// <summary>One of the three places of the customer's plan.</summary>
public sealed class ItemTwentyOne : UIElement<uiItemTwentyOne>
{
    static readonly Color Filled = new(0.47f, 0.49f, 1), Empty = new(0.29f, 0.1f, 0.66f), Dimmed = new(0.5f, 0.5f, 0.5f);

    public void Show(Data_TwentyClass? card)
    {
        var isPicked = card is not null;
        ui.wait.SetActive(!isPicked);
        ui.numNode.SetActive(isPicked);
        ui.des.SetActive(isPicked);
        ui.des.SetTextID(card?.Name ?? "");
        // Without a card Effect is null, which the interpolation turns into an empty text.
        ui.num.Text = $"{card?.Effect}";
        ui.bg.Color = isPicked ? Filled : Empty;
        ui.icon.SetSprite(card?.Icon ?? Icons.Unknown);
        ui.icon.Color = isPicked ? Color.White : Dimmed;
    }
}
