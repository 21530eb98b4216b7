/*
 * Lays out the recruiting page and hands its live widgets to ManagementRecruitElement. Build makes
 * one tile for each row of the campaign table by way of Option, which also records the tile in
 * Options. Both the list and the fields are ready only once Build has run.
 */
namespace Kalvenor.Game.Collection;

/// <summary>The recruiting page: the level above, the four campaigns below.</summary>
public sealed class uiManagementRecruitElement : View
{
    public MyText resultDesc, recruitLvDesc, upCostNum, costNum;
    public Slider recruitLvSlider, speedTimeSlider;
    /// <summary>
    /// Shares the lower gauge between two uses: the time left of a running campaign, or the length
    /// and gain of the selected one.
    /// </summary>
    public CountdownLabel timeSlideDesc;
    public ButtonPress btnUpRecruit, btnSpeed;
    public Widget recruitMaxLv, crowd, coinNode, adsNode;
    /// <summary>
    /// Assigned only while the video campaign's tile is built, so the table must hold a campaign of
    /// that type.
    /// </summary>
    public Motion videoPulse;

    /// <summary>
    /// In the order of the campaign table. ManagementRecruitElement binds each button to its
    /// campaign from here and switches the frames.
    /// </summary>
    public List<CampaignOption> Options { get; } = [];

    /// <summary>
    /// The spread over the campaign table runs Option at once, not lazily, so Options is complete
    /// when Build returns.
    /// </summary>
    protected override Widget Build() =>
        Column(26,
            Card("#1",
                Row(Icon(Icons.Bus, 190), Icon(Icons.ArrowRight, 70), Icon(Icons.Guests, 170).Out(out crowd)).Centered().Flex(),
                Label("resultDesc", out resultDesc, TextStyle.Heading),
                Gauge("recruitLvSlider", out recruitLvSlider, Tone.Gold, Label("recruitLvDesc", out recruitLvDesc, TextStyle.Number)).Tall(60),
                Button("btnUpRecruit", out btnUpRecruit, Tone.Go,
                    Text("Common_1", TextStyle.Button), Icon(Icons.Coin, 58), Label("upCostNum", out upCostNum, TextStyle.Button)).Wide(560),
                Tag("recruitMaxLv", Tone.Gold, Text("Common_128", TextStyle.Button)).Out(out recruitMaxLv)).Gap(20).Flex(),
            Card("#2",
                Text("RecruitDesc3", TextStyle.Heading),
                Text("RecruitDesc4", TextStyle.Small.Sized(32)),
                Row("btnType", 12, [.. Data_RecruitSpeed.data.Values.Select(Option)]),
                Gauge("speedTimeSlider", out speedTimeSlider, Tone.Info, Countdown("timeSlideDesc", out timeSlideDesc, TextStyle.Number.Sized(34))).Tall(66),
                Button("btnSpeed", out btnSpeed, Tone.Go,
                    Text("RecruitSpeedBtn1", TextStyle.Button),
                    Row("coinNode", 10, Icon(Icons.Coin, 58), Label("costNum", out costNum, TextStyle.Button)).Out(out coinNode),
                    Icon("adsNode", Icons.Video, 64).Out(out adsNode)).Wide(560)).Gap(18)).Cover();

    /// <summary>
    /// Has a side effect besides the tile it returns: it adds to Options, and for the video
    /// campaign it sets videoPulse.
    /// </summary>
    private Widget Option(Data_RecruitSpeedClass campaign)
    {
        var tile = Column($"btnType{campaign.SpeedType}", 4,
                Icon(CollectionArt.Campaign(campaign.SpeedType), 150),
                Label("name", out _, TextStyle.Body.Sized(28), campaign.Name).Tall(76),
                Picture("#select", Skins.Frame).Colored(Palette.Gold).Cover(-6).Out(out Widget frame))
            .Pad(14, 18).Back(Skins.Plate).Flex().Pressable(out var button);
        if (campaign.SpeedType == ManagementInfoCtrl.VideoSpeedType)
        {
            tile.With(Icon("video", Icons.Video, 64).Over(Anchor.TopRight, -26, -24).Pulsing(0.1f, 1).Out(out videoPulse));
        }

        // The frame is left as built; selecting a campaign shows one frame and hides the others.
        Options.Add(new CampaignOption(campaign, button, frame));
        return tile;
    }

    /// <summary>One campaign's button, and the frame that marks it as chosen.</summary>
    public sealed record CampaignOption(Data_RecruitSpeedClass Campaign, ButtonPress Button, Widget Frame);
}
