/*
 * Plays a clip of 0.2 seconds in frames of 0.3, so both its events and its end fall within one
 * step, and changes the skin just after the start.
 */
namespace Kalvenor.Engine.Tests;

public sealed class SkeletonTests : CanvasTest
{
    [Fact]
    public void EventsAndCompletionsComeOnceAndInOrderEvenInOneLongFrame()
    {
        var heard = new List<string>();
        var view = Box(Root, 0, 0).Add(new SkeletonView { Skeleton = new(Chest), Skin = "blue" });
        view.EventRaised += heard.Add;
        view.Completed += clip =>
        {
            heard.Add(clip + " done");
            view.Play("idle", loop: true);
        };

        view.Play("open");
        view.Skin = "gold";
        Run(0.6f, frame: 0.3f);

        Assert.Equal(["creak", "shine", "open done"], heard);
        // The open clip lifts the lid and idle never moves it, so zero shows that the change of
        // clip put the pose back.
        Assert.Equal(Vector3.Zero, view.Node.Find("gold")!.LocalPosition);
        Assert.Null(view.Node.Find("blue"));
    }

    static Rig Chest(string skin)
    {
        var lid = new Widget(skin);
        return new(lid, new("open", 0.2f, time => lid.AnchoredPosition = new(0, time), (0.1f, "creak"), (0.2f, "shine")), new("idle", 1, _ => { }));
    }
}
