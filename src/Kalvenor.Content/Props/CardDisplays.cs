namespace Kalvenor.Content;

/// <summary>The attractions that cards put on a map.</summary>
public static class CardDisplays
{
    public static Node Build(int card) => Attractions.GiftBox.ToNode(card);
}
