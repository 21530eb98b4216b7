using System.Runtime.InteropServices;
using System.Runtime.Intrinsics;

namespace Kalvenor.Game.People;

/// <summary>
/// Keeps what floats over the map readable in a crowd. Once every widget has been put over its point, each in turn, the most important
/// first, then those already seen, then the oldest, keeps its place if that is free, or moves the shortest way to a free place near it: clear of those
/// already placed, of the main screen's icons and panels, of the weights that desks and scales show and of the screen's edges. One with no free place near enough waits, unseen,
/// until room opens. A weight that the icons or panels would cover, or the screen's edge cut, is not shown meanwhile.
/// </summary>
internal static class FollowLayout
{
    /// <summary>The gap kept between two widgets, and between a widget and the screen's furniture.</summary>
    private const float Gap = 6;

    /// <summary>How many places are tried for one widget before it waits.</summary>
    private const int MostTries = 24;

    /// <summary>
    /// How often one still waiting looks for room again, in frames: a widget that found none tries every place near it, which is most
    /// of the layout's work in a crowd, and room seldom opens from one frame to the next.
    /// </summary>
    private const int RetryFrames = 4;

    /// <summary>How far an icon or panel moves between two readings of the main screen for it to count as sliding in or out.</summary>
    private const float MovedFar = 2 * Gap;

    /// <summary>How many frames the main screen's outline is kept before it is read again: icons seldom come or go.</summary>
    private const int FurnitureFrames = 6;

    /// <summary>The far places tried for one whose reach allows them, in its own widths and heights: above it, beside it, and a little below.</summary>
    private static readonly Vector2[] FarSteps =
    [
        .. from up in (float[])[1, 1.5f, 2, 2.5f, 3, 0, -1, -1.5f]
           from across in (float[])[0, -0.5f, 0.5f, -1, 1, -1.5f, 1.5f]
           where (up, across) != (0, 0) && (up != 0 || MathF.Abs(across) >= 1)
           select new Vector2(across, up),
    ];

    private static readonly Comparison<Entry> ByStanding = Compare;
    private static readonly List<Graphic> Parts = [];
    private static readonly List<Rect> Furniture = [];
    private static readonly List<Rect> FurnitureBefore = [];
    private static readonly List<Rect> Pinned = [];
    private static readonly List<Rect> Weights = [];

    /// <summary>The furniture, the pinned and the weights, in that order, for this frame.</summary>
    private static readonly List<Rect> Fixed = [];

    /// <summary>The widgets placed so far and the fixed boxes, each grown by half the gap, to be held against a box eight at a time.</summary>
    private static readonly BoxRow PlacedRow = new(), FixedRow = new();

    /// <summary>The places tried for one widget.</summary>
    private static readonly Vector2[] Tried = new Vector2[MostTries * 8];

    /// <summary>The places tried for one widget and found taken, whose neighbours are not listed yet.</summary>
    private static readonly Vector2[] Failed = new Vector2[MostTries];

    private static Entry[] entries = new Entry[64];
    private static Rect[] placed = new Rect[64];
    private static int furnitureAge = FurnitureFrames;

    /// <summary>Whether the main screen's outline changed at its last reading: while it moves, as when an icon slides in, it is read every frame.</summary>
    private static bool furnitureMoves;

    /// <summary>Where the weights that desks and scales show are in this frame, for a tail to pass by.</summary>
    internal static List<Rect> WeightsShown => Weights;

    /// <summary>Sets each shown widget's place for this frame.</summary>
    public static void Arrange(List<AutoFollowEntity> live)
    {
        var count = 0;
        foreach (var entity in live)
        {
            if (entity.IsEnable && entity.IsOnScreen && entity.Footprint(Parts) is { IsEmpty: false } box)
            {
                if (count == entries.Length)
                {
                    Array.Resize(ref entries, count * 2);
                    Array.Resize(ref placed, count * 2);
                }

                entries[count++] = new Entry(entity, box);
            }
        }

        if (++furnitureAge >= (furnitureMoves ? 1 : FurnitureFrames))
        {
            furnitureAge = 0;
            furnitureMoves = ReadFurniture();
        }

        WeightReadout.ShownAreas(Weights, Furniture, new Rect(-Screen.Center.X, -Screen.Center.Y, Screen.Width, Screen.Height));
        if (count == 0)
        {
            return;
        }

        UIFollowMgr.PinnedBoxes(Pinned, Parts);
        entries.AsSpan(0, count).Sort(ByStanding);
        var screen = new Rect(-Screen.Center.X, -Screen.Center.Y, Screen.Width, Screen.Height).Grow(-Gap / 2);
        Fixed.Clear();
        Fixed.AddRange(Furniture);
        Fixed.AddRange(Pinned);
        Fixed.AddRange(Weights);
        PlacedRow.Clear();
        FixedRow.Clear();
        foreach (var box in Fixed)
        {
            FixedRow.Add(box.Grow(Gap / 2));
        }

        var placedCount = 0;
        for (var i = 0; i < count; i++)
        {
            var (entity, box) = (entries[i].Entity, entries[i].Box);
            if (entity.WaitedFrames % RetryFrames != 0)
            {
                entity.Wait();
            }
            else if (FreePlace(entity, box, screen) is { } shift)
            {
                entity.Shift(shift);
                placed[placedCount] = Moved(box, shift);
                PlacedRow.Add(placed[placedCount++].Grow(Gap / 2));
            }
            else
            {
                entity.Wait();
            }
        }
    }

    /// <summary>The shift that puts the box in a free place near it, the one it had last frame preferred; nothing when none is near.</summary>
    private static Vector2? FreePlace(AutoFollowEntity entity, Rect box, Rect screen)
    {
        var tried = Tried.AsSpan();
        var (triedCount, next, failed) = (0, 0, 0);
        tried[triedCount++] = Vector2.Zero;
        var reach = (entity.Reach * box.Size) + new Vector2(30);
        var kept = entity.LastShift != Vector2.Zero && Vector2.LessThanOrEqualAll(Vector2.Abs(entity.LastShift), reach);
        if (kept)
        {
            tried[triedCount++] = entity.LastShift;
        }

        while (next < MostTries)
        {
            // The last place is tried second, to keep a widget still while it can; after it, the nearest untried one. The places beside
            // what covers a place tried are listed only once they are needed: most widgets find their own place, or their last, free.
            var listed = next == 0 || (next == 1 && kept);
            if (!listed)
            {
                for (var i = 0; i < failed; i++)
                {
                    var search = new Search(tried, triedCount, Failed[i], Moved(box, Failed[i]), reach);
                    OfferAround(ref search, screen);
                    triedCount = search.Count;
                }

                failed = 0;
                if (next >= triedCount)
                {
                    break;
                }
            }

            var pick = listed ? next : Nearest(tried, next, triedCount);
            (tried[next], tried[pick]) = (tried[pick], tried[next]);
            var shift = tried[next++];
            if (IsFree(Moved(box, shift), screen))
            {
                return shift;
            }

            Failed[failed++] = shift;
        }

        return FarPlace(box, screen, reach);
    }

    /// <summary>
    /// The nearest of a few places spread over its whole reach that is free: in a throng, the places beside what it covers lead only to
    /// more of the throng, and the room there is open lies farther off than those steps go. Nothing when its reach is too short for any.
    /// </summary>
    private static Vector2? FarPlace(Rect box, Rect screen, Vector2 reach)
    {
        Span<Vector2> places = stackalloc Vector2[FarSteps.Length];
        var count = 0;
        foreach (var step in FarSteps)
        {
            var shift = step * box.Size;
            if (Vector2.LessThanOrEqualAll(Vector2.Abs(shift), reach))
            {
                places[count++] = shift;
            }
        }

        for (var next = 0; next < count; next++)
        {
            var pick = Nearest(places, next, count);
            (places[next], places[pick]) = (places[pick], places[next]);
            if (IsFree(Moved(box, places[next]), screen))
            {
                return places[next];
            }
        }

        return null;
    }

    /// <summary>Whether the box is clear of the placed widgets, the furniture and the screen's edges.</summary>
    private static bool IsFree(Rect box, Rect screen)
    {
        if (box.X < screen.X || box.Y < screen.Y || box.Max.X > screen.Max.X || box.Max.Y > screen.Max.Y)
        {
            return false;
        }

        var grown = box.Grow(Gap / 2);
        return PlacedRow.NextOverlapping(grown, 0) < 0 && FixedRow.NextOverlapping(grown, 0) < 0;
    }

    /// <summary>
    /// Offers the places beside each thing that the box covers, and in by the least way when it is over the screen's edge: the edge
    /// first, then the placed widgets, the furniture, the pinned and the weights, each in the order in which it came.
    /// </summary>
    private static void OfferAround(ref Search search, Rect screen)
    {
        var box = search.Box;
        if (box.X < screen.X || box.Y < screen.Y || box.Max.X > screen.Max.X || box.Max.Y > screen.Max.Y)
        {
            search.Offer(search.Shift + new Vector2(
                MathF.Max(0, screen.X - box.X) + MathF.Min(0, screen.Max.X - box.Max.X),
                MathF.Max(0, screen.Y - box.Y) + MathF.Min(0, screen.Max.Y - box.Max.Y)));
        }

        var grown = box.Grow(Gap / 2);
        for (var i = PlacedRow.NextOverlapping(grown, 0); i >= 0; i = PlacedRow.NextOverlapping(grown, i + 1))
        {
            search.Around(placed[i]);
        }

        for (var i = FixedRow.NextOverlapping(grown, 0); i >= 0; i = FixedRow.NextOverlapping(grown, i + 1))
        {
            search.Around(Fixed[i]);
        }
    }

    private static bool Touches(Rect box, Rect other) => box.Grow(Gap / 2).Overlaps(other.Grow(Gap / 2));

    private static Rect Moved(Rect box, Vector2 shift) => box with { X = box.X + shift.X, Y = box.Y + shift.Y };

    private static int Nearest(Span<Vector2> tried, int from, int count)
    {
        var best = from;
        for (var i = from + 1; i < count; i++)
        {
            if (Cost(tried[i]) < Cost(tried[best]))
            {
                best = i;
            }
        }

        return best;
    }

    /// <summary>How far a shift takes a widget from its point: up costs least, since a bubble over a head still reads as his.</summary>
    private static float Cost(Vector2 shift) => MathF.Abs(shift.X) + (shift.Y > 0 ? 0.8f : 1.5f) * MathF.Abs(shift.Y);

    /// <summary>
    /// Reads the boxes of what the main screen draws, joined where they touch, so that each icon or panel is one or a few; says whether
    /// they differ from those read before.
    /// </summary>
    private static bool ReadFurniture()
    {
        FurnitureBefore.Clear();
        FurnitureBefore.AddRange(Furniture);
        Furniture.Clear();
        foreach (var graphic in UICtrl.GetGroupNode(UIGroupEnum.Main).GetAllInChildren(Parts))
        {
            if (AutoFollowEntity.Draws(graphic, null) is { IsEmpty: false } box)
            {
                Furniture.Add(box);
            }
        }

        for (var joined = true; joined;)
        {
            joined = false;
            for (var i = 0; i < Furniture.Count; i++)
            {
                for (var j = Furniture.Count - 1; j > i; j--)
                {
                    if (Furniture[i].Overlaps(Furniture[j]))
                    {
                        Furniture[i] = Rect.Between(Vector2.Min(Furniture[i].Min, Furniture[j].Min), Vector2.Max(Furniture[i].Max, Furniture[j].Max));
                        Furniture.RemoveAt(j);
                        joined = true;
                    }
                }
            }
        }

        return Moved();
    }

    /// <summary>Whether an icon or panel came, went or moved by more than the gap since the last reading; a bob or a counter ticking over does not count.</summary>
    private static bool Moved()
    {
        if (Furniture.Count != FurnitureBefore.Count)
        {
            return true;
        }

        for (var i = 0; i < Furniture.Count; i++)
        {
            var (now, before) = (Furniture[i], FurnitureBefore[i]);
            if (Vector2.GreaterThanAny(Vector2.Abs(now.Min - before.Min), new(MovedFar)) || Vector2.GreaterThanAny(Vector2.Abs(now.Max - before.Max), new(MovedFar)))
            {
                return true;
            }
        }

        return false;
    }

    private readonly record struct Entry(AutoFollowEntity Entity, Rect Box);

    /// <summary>The places to try for one widget, and the one being tried.</summary>
    private ref struct Search(Span<Vector2> tried, int count, Vector2 shift, Rect box, Vector2 reach)
    {
        private readonly Span<Vector2> tried = tried;

        public int Count { get; private set; } = count;

        public Vector2 Shift { get; } = shift;

        public Rect Box { get; } = box;

        /// <summary>When the box covers the other, offers the four places just clear of it.</summary>
        public void Around(Rect other)
        {
            if (!Touches(Box, other))
            {
                return;
            }

            var around = other.Grow(Gap);
            Offer(Shift with { Y = Shift.Y + around.Max.Y - Box.Y });
            Offer(Shift with { X = Shift.X + around.X - Box.Max.X });
            Offer(Shift with { X = Shift.X + around.Max.X - Box.X });
            Offer(Shift with { Y = Shift.Y + around.Y - Box.Max.Y });
        }

        /// <summary>Adds a place to try, unless it is too far or already listed.</summary>
        public void Offer(Vector2 place)
        {
            if (Count == tried.Length || MathF.Abs(place.X) > reach.X || MathF.Abs(place.Y) > reach.Y)
            {
                return;
            }

            // Four at a time: a crowded widget lists dozens, and each is offered again and again by what covers the places near it.
            var i = 0;
            if (Vector256.IsHardwareAccelerated)
            {
                var at = Vector256.Create(place.X, place.Y, place.X, place.Y, place.X, place.Y, place.X, place.Y);
                var points = MemoryMarshal.Cast<Vector2, float>(tried);
                for (; i + 4 <= Count; i += 4)
                {
                    var away = Vector256.Create<float>(points.Slice(i * 2, 8)) - at;
                    var squares = away * away;
                    var distances = squares + Vector256.Shuffle(squares, Vector256.Create(1, 0, 3, 2, 5, 4, 7, 6));
                    if (Vector256.LessThanAny(distances, Vector256<float>.One))
                    {
                        return;
                    }
                }
            }

            for (; i < Count; i++)
            {
                if (Vector2.DistanceSquared(tried[i], place) < 1)
                {
                    return;
                }
            }

            tried[Count++] = place;
        }
    }

    private static int Compare(Entry x, Entry y) =>
        x.Entity.Standing != y.Entity.Standing ? x.Entity.Standing.CompareTo(y.Entity.Standing)
        : x.Entity.WasShown != y.Entity.WasShown ? y.Entity.WasShown.CompareTo(x.Entity.WasShown)
        : x.Entity.TakenAt != y.Entity.TakenAt ? x.Entity.TakenAt.CompareTo(y.Entity.TakenAt)
        : x.Entity.ID.CompareTo(y.Entity.ID);
}
