/*
 * Builds the rank window from two badges, one for the present rank and one for the next. The
 * badges are created with the object, before Build places them, whereas the other fields stay null
 * until Build assigns them. Studio is static and takes the badge as an argument, so
 * uiUILiveStream2 builds the same head with its own badge.
 */
namespace Kalvenor.Game.Activities;

/// <summary>The studio with the rank's badge, the way to the next rank, and a card for the next title.</summary>
public sealed class uiUILiveStream : View
{
    public readonly RankBadge current = new("Cur", 260, "title", TextStyle.Title), next = new("Next", 160, "titleNext2", TextStyle.Name.Left.Wrapped);
    public ButtonPress close, box, upgrade;
    public MyText desc, progresstext;
    public Slider progress;
    public Widget grid;

    /// <summary>The head of both rank windows.</summary>
    public static Widget[] Studio(RankBadge rank) =>
    [
        Row(rank.Title.Flex()).Pad(new Insets(36, 0, 36, 10)).Back(Skins.Slab(Tone.Pink)).Sized(660, 128).Over(Anchor.Top, 0, -6),
        Picture("", ActivityArt.Studio).With(Stack(Rays("", 360), rank.Badge).At(235, 0)),
    ];

    /// <summary>
    /// Studio places the title and badge of the current rank, and the card places those of the
    /// next. The grid is built empty, for the owner to fill.
    /// </summary>
    protected override Widget Build() =>
        Window(Dialog("#", Studio(current)).With(
            Close("close", out close),
            Label("desc", out desc, TextStyle.Body),
            Row(Gauge("progress", out progress, Tone.Gold, Label("progresstext", out progresstext, TextStyle.Number)).Tall(60).Flex(),
                Stack("box").Having(new Image()).Sized(120).Pressable(out box)),
            Card("#",
                Label("titleNext1", out _, TextStyle.Small.Sized(32), "LiveStreamContent_7"),
                Row(22, next.Badge, next.Title.Flex(), Row("grid").Hug().Out(out grid))),
            Button("upgrade", out upgrade, Tone.Go, "Common_155").Sized(420, 128)));
}
