namespace Kalvenor.Workbench;

// How the bot gets its clicks onto things.
public sealed partial class Bot
{
    const float LongestDrag = 600;

    /// <summary>Places around a point, nearest first, for when the point itself is covered.</summary>
    static readonly Vector2[] Nearby =
    [
        .. from x in Enumerable.Range(-4, 9) from y in Enumerable.Range(-4, 9) orderby (x * x) + (y * y) select new Vector2(x, y) * 45,
    ];

    int dismissals;

    void Pause(float seconds = PauseSeconds) => game.Wait(seconds, LongFrame / 2);

    void Click(Vector2 point)
    {
        Clicks++;
        game.TapAt(point);
        Pause();
    }

    /// <summary>Clicks a button if it is shown, turning the wheel first when it is out of view in a list.</summary>
    bool Click(Node? button)
    {
        if (button is not Widget { ActiveInTree: true } widget)
            return false;
        Widget.SettleLayouts();
        if (GameDriver.CanTap(widget))
        {
            Click(widget.ScreenCenter);
            return true;
        }

        if (widget.GetInParents<ScrollView>() is { } list && !list.Viewport.ContainsScreenPoint(widget.ScreenCenter))
        {
            Pointer.MoveTo(list.Viewport.ScreenCenter);
            Pointer.TurnWheel(widget.ScreenCenter.Y > list.Viewport.ScreenCenter.Y ? 2 : -2);
        }

        Pause();
        return true;
    }

    void ClickFeature(string name) => ClickShown($"{name}/#sys#/btnSys");

    void ClickShown(string path)
    {
        if (!Click(Scene.Find(path)))
            Pause();
    }

    /// <summary>Clicks a venue's plot, or drags the map a stretch towards it.</summary>
    void Visit(EnumVenue venue)
    {
        var plot = TerrainCtrl.buildUpgrade!.Find($"{venue}")!;
        var place = GameDriver.PointOf(plot);
        var screen = new Rect(0, 0, Screen.Width, Screen.Height);
        if (FirstAround(place, point => screen.Contains(point) && PointerRouter.TargetAt(point) == plot) is { } spot)
        {
            Click(spot);
            return;
        }

        var way = Screen.Center - place;
        var pull = way * MathF.Min(1, LongestDrag / way.Length());
        if (FirstAround(Screen.Center - (pull / 2), point => PointerRouter.WidgetAt(point) == null) is { } grip)
            game.Drag(grip, grip + pull, frames: 4);
        Pause();
    }

    static Vector2? FirstAround(Vector2 middle, Func<Vector2, bool> isGood) =>
        Nearby.Select(offset => middle + offset).Where(isGood).Cast<Vector2?>().FirstOrDefault();

    /// <summary>The back key, or for a window that must be played through, one of its buttons after another.</summary>
    void Dismiss(UIWindow window)
    {
        if (window.EnableBackKey && !GuideCtrl.isGuide)
        {
            game.Back();
            Pause();
            return;
        }

        Widget.SettleLayouts();
        var buttons = window.gameObject.GetAllInChildren<Button>().FindAll(button => button.IsRunning && GameDriver.CanTap(button.Node));
        if (buttons.Count == 0 || !Click(buttons[^(1 + (dismissals++ % buttons.Count))].Node))
            Pause();
    }

    /// <summary>Watches a video to its end. Anything else of the phone's is waved away.</summary>
    void SitThrough(StandInSheet sheet)
    {
        const float VideoSeconds = 4;
        Pause(VideoSeconds);
        if (sheet.IsRunning)
            game.Back();
    }
}
