namespace Kalvenor.Game.People;

/// <summary>The athlete of the celebrity pack, who stands by the scales and now and then says a line.</summary>
public sealed class DravikCtrl : Component
{
    private const int PersonId = 1, SpeakerTag = 999;

    private float talkTime, talkTimeMax = CelebrityPause();

    /// <summary>Whole seconds between a celebrity's lines.</summary>
    internal static int CelebrityPause() => Dice.Range(20, 30);

    protected override void OnWake() => Node.OnTap(new(4), () => UIModelPerson.Open(PersonId));

    protected override void OnFrame()
    {
        talkTime += FrameTime.Delta;
        if (talkTime > talkTimeMax)
        {
            (talkTime, talkTimeMax) = (0, CelebrityPause());
            Speech.Say(Node, "UIPack_7", SpeakerTag);
        }
    }
}
