namespace Kalvenor.Game.Collection;

/// <summary>A customer in person beside their traits, then the road from their weight to each star, and what each star pays.</summary>
public sealed class uiCustomerObjectiveElement : View
{
    public const float RoadLength = 780;

    public ModelViewport rawImg;
    public uiStars stars;
    public Slider progress;
    public MyText lowestWeight;
    public Widget personalityNode, rewardNode, handle;

    /// <summary>The mark of each star on the road, with its weight.</summary>
    public List<(Widget Mark, MyText Weight)> Objectives { get; } = [];

    protected override Widget Build() =>
        Column(14,
            Row(20,
                Picture("icon", Skins.Tile(Tone.Orange), 400, 480).With(
                    Viewport("rawImg", out rawImg, 370, 440).At(0, 6),
                    Embed("stars", out stars).Over(Anchor.Bottom, 0, 8).Scaled(1.3f)),
                Column("personalityNode", 12).Flex().Out(out personalityNode)),
            Stack(
                Gauge("progress", out progress, Tone.Go).Sized(RoadLength, 40).At(0, -8).With(
                [
                    .. Enumerable.Range(1, HandbookInfo.StarCount).Select(Objective),
                    Pill("handle", Label("lowestWeight", out lowestWeight, TextStyle.Caption)).Pad(16, 4).Over(Anchor.Left, 0, -56).Out(out handle),
                ])).Tall(190).FillWidth(),
            Column("rewardNode", 10).Out(out rewardNode));

    private Widget Objective(int star)
    {
        var mark = Icon($"objective{star}", Icons.Star, 68).Over(Anchor.Left)
            .With(Label("weight", out var weight, TextStyle.Name.Sized(30)).Sized(130, 40).At(0, 56));
        Objectives.Add((mark, weight));
        return mark;
    }
}
