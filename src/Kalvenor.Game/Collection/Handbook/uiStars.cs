namespace Kalvenor.Game.Collection;

/// <summary>A customer kind's three stars.</summary>
public sealed class uiStars : View
{
    private const float StarSize = 48;

    /// <summary>Lights as many as its page has; none without one.</summary>
    public void Show(HandbookInfo? page)
    {
        foreach (var (index, star) in Node.Children.Index())
        {
            star.Get<Image>()!.SetSprite(index < page?.GetCompletedStarCount() ? Icons.Star : Icons.StarEmpty);
        }
    }

    protected override Widget Build() =>
        Row(2, [.. Enumerable.Range(0, HandbookInfo.StarCount).Select(_ => Icon(Icons.StarEmpty, StarSize))]).Hug();
}
