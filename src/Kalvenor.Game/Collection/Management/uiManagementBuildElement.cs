/*
 * Lays out the build page and hands its live widgets to the code that fills them, through fields
 * that Build assigns. The fields are therefore null until Build has run.
 */
namespace Kalvenor.Game.Collection;

/// <summary>The build page: four live figures over the list of venues.</summary>
public sealed class uiManagementBuildElement : View
{
    public MyText incomeValue, customerNum, lineCount, outCount, desc;
    public ScrollView scrollView;

    /// <summary>
    /// The Content column is created without rows; they have to be added later.
    /// </summary>
    protected override Widget Build() =>
        Column(
            Grid("#data", 2, 12,
                Figure("incomeValue", out incomeValue, Icons.Coin, "Management2"),
                Figure("customerNum", out customerNum, Icons.Guests, "Management12"),
                Figure("lineCount", out lineCount, CollectionArt.Queue, "Management13"),
                Figure("outCount", out outCount, CollectionArt.Leaving, "Management14")),
            Label("desc", out desc, TextStyle.Name),
            Scroll("ScrollView", out scrollView, Column("Content", 40), "Viewport").Flex()).Cover();

    /// <summary>
    /// Puts the caption above the value. The caption is fixed by its key, while the value label
    /// goes out to the caller to be filled.
    /// </summary>
    private static Widget Figure(string name, out MyText value, string icon, string captionKey) =>
        ListRow("",
            Icon(icon, 72),
            Column(0,
                Text(captionKey, TextStyle.Small.OneLine.Left),
                Label(name, out value, TextStyle.Name.Left)).Flex()).Pad(18, 10).Wide(468);
}
