/*
 * Clicks, drags and turns the wheel over widgets, and reads what happened from one shared list.
 * Ears put there write their name and the event into it, so its order shows who was told what, and
 * when. Boxes of 200 by 200 serve as targets, and a scroll view of 400 by 400 as the list to drag.
 */
namespace Kalvenor.Engine.Tests;

public sealed class PointerTests : CanvasTest
{
    readonly List<string> heard = [];

    [Fact]
    public void UpGoesToWhatWasPressedAndOnlyAReleaseOverItClicks()
    {
        Listener(Root, "a");
        Listener(Root, "b").Widget.AnchoredPosition = new(300, 0);
        Click(0, 0);
        Assert.Equal(["a down", "a up", "a click"], heard);

        // Pressed over a and released over b, which spans 200 to 400: a still gets its up, b hears
        // nothing, and nobody is clicked.
        heard.Clear();
        Hold(true);
        PointAt(300, 0);
        Hold(false);
        Assert.Equal(["a down", "a up"], heard);
    }

    [Theory]
    [InlineData("transparent", false)]
    [InlineData("not interactable", false)]
    [InlineData("earlier but higher", false)]
    [InlineData("ignores the pointer", true)]
    [InlineData("clipped away", true)]
    [InlineData("scaled to nothing", true)]
    public void ACoverStopsThePointerUnlessItIsOutOfTheWay(string cover, bool passes)
    {
        Listener(Root, "under");
        // The frame reaches only 5 units from the centre but its picture 250, so the click at (50,
        // 50) meets the picture outside the frame. That is why clipping alone opens the way.
        var frame = Box(Root, 10, 10);
        Box(frame, 500, 500).Add(new Image { Color = Color.Clear });
        frame.Interactable = cover != "not interactable";
        frame.IgnoresPointer = cover == "ignores the pointer";
        frame.Clips = cover == "clipped away";
        frame.LocalScale = new(cover == "scaled to nothing" ? 0 : 1);
        if (cover == "earlier but higher")
            frame.Add(new Canvas { Order = 1 }).Node.MoveToFirst();

        Click(50, 50);
        Assert.Equal(passes, heard.Contains("under click"));
    }

    [Fact]
    public void WidgetsHideCollidersFromThePointer()
    {
        Scene.Create("camera").Add<Camera>().Node.Position = new(0, 0, -10);
        var crate = Scene.Create("crate");
        crate.Add<Collider>();
        crate.Add(new Ear("crate", heard));
        // The panel has no handler of its own; its picture is enough to keep the click from the
        // crate behind.
        var panel = Box(Root, 100, 100).Add<Image>();
        Click(0, 0);
        Assert.Empty(heard);

        panel.SetActive(false);
        Click(0, 0);
        Assert.Contains("crate click", heard);
    }

    [Fact]
    public void DraggingAListTakesThePressFromItsButtonAndCoastsToTheEnd()
    {
        var scroll = List(contentHeight: 700);
        // The content's middle lies 150 below the screen's centre, so 150 up puts the row right
        // under the pointer.
        Listener(scroll.Content, "row").Widget.AnchoredPosition = new(0, 150);
        PointAt(0, 0);
        Hold(true);
        for (var y = 30; y <= 150; y += 30)
            PointAt(0, y);
        Hold(false);
        Run(3);

        // The drag ends the row's press without a click. The content can travel 700 - 400 = 300,
        // and the pull of 150 coasts on to that end.
        Assert.Equal(["row down", "row up"], heard);
        Assert.Equal(300, scroll.Offset, 0.01f);

        Pointer.TurnWheel(1);
        Run(2);
        Assert.InRange(scroll.Offset, 50, 200);
    }

    [Fact]
    public void ARecyclingListFillsOnlyTheRowsInViewAndNamesThemFromZero()
    {
        var scroll = List(contentHeight: 0);
        var shown = new Dictionary<Widget, int>();
        var list = scroll.Node.Add(new RecyclingList(scroll, () => new Widget(), cellHeight: 100) { Fill = (cell, position) => shown[cell] = position });
        list.Show(1000);
        list.ScrollTo(500);
        // Positions count from 1 and names from 0, so position 500 is the child named 499.
        Assert.Equal(500, shown[(Widget)scroll.Content.Find("499")!]);
        Assert.Equal(200, list.CellAt(500)!.WorldRect.Max.Y, 0.01f);
        // Keyed by cell, this counts the widgets made: four rows of 100 fill the view, with one to
        // spare.
        Assert.InRange(shown.Count, 4, 5);

        list.Show(2);
        Assert.Equal(["0", "1"], scroll.Content.Children.Where(cell => cell.Active).Select(cell => cell.Name).Order());

        // Cells that something else takes away are made again, never filled dead.
        foreach (var cell in scroll.Content.Children.ToList())
            cell.DestroyNow();
        shown.Clear();
        list.Redraw();
        Assert.Equal([1, 2], shown.Values.Order());
        Assert.All(shown.Keys, cell => Assert.True(cell.IsAlive()));
    }

    ScrollView List(float contentHeight)
    {
        var viewport = Box(Root, 400, 400);
        var content = Box(viewport, 400, contentHeight);
        content.AnchorMin = content.AnchorMax = content.Pivot = new(0.5f, 1);
        return viewport.Add(new ScrollView(content));
    }

    Ear Listener(Node parent, string name) => Box(parent, 200, 200).Add(new Ear(name, heard));

    sealed class Ear(string name, List<string> heard) : WidgetComponent, IPointerHandler
    {
        public void OnPointerDown() => heard.Add(name + " down");

        public void OnPointerUp() => heard.Add(name + " up");

        public void OnClick() => heard.Add(name + " click");
    }
}
