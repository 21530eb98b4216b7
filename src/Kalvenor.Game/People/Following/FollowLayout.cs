namespace Kalvenor.Game.People;

/// <summary>
/// Keeps what floats over the map readable in a crowd. Once every widget has been put over its point, each in turn, the most important
/// first, then those already seen, then the oldest, keeps its place if that is free, or its last, or moves to the nearest free place within its reach: clear of those
/// already placed, of the main screen's icons and panels, of the weights that desks and scales show and of the screen's edges, and, for a speech bubble, where its tail
/// can reach the speaker without crossing a weight. One with no free place near enough waits, unseen, until room opens. A weight that the icons or panels would cover, or the screen's edge cut, is not shown meanwhile.
/// </summary>
internal static class FollowLayout
{
    /// <summary>The gap kept between two widgets, and between a widget and the screen's furniture.</summary>
    private const float Gap = 6;

    /// <summary>What a widget moved up against another keeps beyond the gap, so that rounding never puts the two over each other.</summary>
    private const float Hair = 0.1f;

    /// <summary>
    /// How often one still waiting looks for room again, in frames: a widget that found none tries every place near it, which is most
    /// of the layout's work in a crowd, and room seldom opens from one frame to the next.
    /// </summary>
    private const int RetryFrames = 4;

    /// <summary>How far an icon or panel moves between two readings of the main screen for it to count as sliding in or out.</summary>
    private const float MovedFar = 2 * Gap;

    /// <summary>How many frames the main screen's outline is kept before it is read again: icons seldom come or go.</summary>
    private const int FurnitureFrames = 6;

    private static readonly List<Graphic> Parts = [];
    private static readonly List<Rect> Furniture = [];
    private static readonly List<Rect> FurnitureBefore = [];

    /// <summary>Each graphic that the last reading found drawn, with its box as read: one that has since moved or grown is seen between readings.</summary>
    private static readonly List<(Graphic Graphic, Rect Box)> FurnitureRead = [];
    private static readonly List<Rect> Pinned = [];
    private static readonly List<Rect> Weights = [];

    /// <summary>The furniture, the pinned and the weights, in that order, for this frame.</summary>
    private static readonly List<Rect> Fixed = [];

    /// <summary>The widgets placed so far and the fixed boxes, each grown by half the gap, to be held against a box eight at a time.</summary>
    private static readonly BoxRow PlacedRow = new(), FixedRow = new();

    /// <summary>
    /// For the widget being placed, the shifts that what lies near forbids, the heights tried, the stretches covered at one of them and
    /// the free points along it. Grown when full, and kept.
    /// </summary>
    private static Rect[] forbidden = new Rect[64];
    private static float[] heightsTried = new float[129];
    private static Vector2[] covered = new Vector2[128];
    private static float[] freePoints = new float[387];

    /// <summary>
    /// What each of those is sorted by, worked out once beside it: the cost of each height and how far each free point lies. Sorting
    /// by a comparison worked them out again at every comparison, which in a throng was most of the search.
    /// </summary>
    private static float[] heightCosts = new float[129], freeDistances = new float[387];

    /// <summary>
    /// The forbidden shifts from left to right, with where each starts: sorted once for the search, so that the stretches that cover
    /// any height come out in order and need no sorting of their own. A crowded widget tries a dozen heights and more.
    /// </summary>
    private static Rect[] forbiddenByLeft = new Rect[64];
    private static float[] forbiddenLefts = new float[64];

    private static Entry[] entries = new Entry[64];

    /// <summary>Where each of the entries comes in the order of placing, read once for the sort rather than at every comparison.</summary>
    private static Rank[] ranks = new Rank[64];
    private static Rect[] placed = new Rect[64];
    private static int furnitureAge = FurnitureFrames;

    /// <summary>How often something on the main screen had come or gone at the last reading: an icon may come up all at once between two.</summary>
    private static int furnitureShownOrHidden = -1;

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
                    Array.Resize(ref ranks, count * 2);
                    Array.Resize(ref placed, count * 2);
                }

                ranks[count] = new Rank(entity.Standing, entity.WasShown, entity.TakenAt, entity.ID);
                entries[count++] = new Entry(entity, box);
            }
        }

        var main = UICtrl.GetGroupNode(UIGroupEnum.Main);
        if (++furnitureAge >= (furnitureMoves ? 1 : FurnitureFrames) || main.ShownOrHiddenBelow != furnitureShownOrHidden || FurnitureShifted())
        {
            (furnitureAge, furnitureShownOrHidden) = (0, main.ShownOrHiddenBelow);
            furnitureMoves = ReadFurniture();
        }

        WeightReadout.ShownAreas(Weights, Furniture, new Rect(-Screen.Center.X, -Screen.Center.Y, Screen.Width, Screen.Height));
        if (count == 0)
        {
            return;
        }

        UIFollowMgr.PinnedBoxes(Pinned, Parts);
        ranks.AsSpan(0, count).Sort(entries.AsSpan(0, count));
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
        // Most widgets find their own place, or their last, free; only the others are searched for.
        var reach = (entity.Reach * box.Size) + new Vector2(30);
        if (IsFree(box, screen) && entity.CanPointFrom(Vector2.Zero))
        {
            return Vector2.Zero;
        }

        var last = entity.LastShift;
        if (last != Vector2.Zero && Vector2.LessThanOrEqualAll(Vector2.Abs(last), reach) && IsFree(Moved(box, last), screen) && entity.CanPointFrom(last))
        {
            return last;
        }

        return NearestFree(entity, box, screen, reach);
    }

    /// <summary>
    /// The free place within its reach that is nearest, as <see cref="Cost"/> weighs it. A box that is moved up or down until it stops
    /// on something, and then along until it does again, is as near as it can be, so only heights level with its own or with an edge
    /// of what lies near are tried; at each, what lies across that band leaves free stretches, and the nearest point of each is tried.
    /// </summary>
    /// <remarks>
    /// One that found no room at its last try seldom finds any at the next, when it is hemmed in all round: before the heights are
    /// weighed and sorted, each is looked across once for any free stretch at all, and with none anywhere there is no place to find.
    /// </remarks>
    private static Vector2? NearestFree(AutoFollowEntity entity, Rect box, Rect screen, Vector2 reach)
    {
        var (lowX, highX) = (MathF.Max(-reach.X, screen.X - box.X), MathF.Min(reach.X, screen.Max.X - box.Max.X));
        var (lowY, highY) = (MathF.Max(-reach.Y, screen.Y - box.Y), MathF.Min(reach.Y, screen.Max.Y - box.Max.Y));
        if (lowX > highX || lowY > highY)
        {
            return null;
        }

        // What lies near, as the shifts that it forbids: each one's box, grown by the gap and a hair, less the box's own.
        var window = new Rect(box.X + lowX, box.Y + lowY, box.Width + highX - lowX, box.Height + highY - lowY).Grow(Gap / 2);
        var blocked = 0;
        for (var i = PlacedRow.NextOverlapping(window, 0); i >= 0; i = PlacedRow.NextOverlapping(window, i + 1))
        {
            Forbid(ref blocked, box, placed[i]);
        }

        for (var i = FixedRow.NextOverlapping(window, 0); i >= 0; i = FixedRow.NextOverlapping(window, i + 1))
        {
            Forbid(ref blocked, box, Fixed[i]);
        }

        var heights = heightsTried.AsSpan(0, (2 * blocked) + 1);
        heights[0] = Math.Clamp(0, lowY, highY);
        for (var i = 0; i < blocked; i++)
        {
            (heights[(2 * i) + 1], heights[(2 * i) + 2]) = (Math.Clamp(forbidden[i].Y, lowY, highY), Math.Clamp(forbidden[i].Max.Y, lowY, highY));
        }

        if (entity.WaitedFrames > 0 && !HasFreeStretch(heights, forbidden.AsSpan(0, blocked), lowX, highX))
        {
            return null;
        }

        var costs = heightCosts.AsSpan(0, heights.Length);
        for (var h = 0; h < heights.Length; h++)
        {
            costs[h] = Cost(new(0, heights[h]));
        }

        costs.Sort(heights);
        var byLeft = forbiddenByLeft.AsSpan(0, blocked);
        var lefts = forbiddenLefts.AsSpan(0, blocked);
        for (var i = 0; i < blocked; i++)
        {
            (byLeft[i], lefts[i]) = (forbidden[i], forbidden[i].X);
        }

        lefts.Sort(byLeft);
        var (best, bestCost) = ((Vector2?)null, float.MaxValue);
        for (var h = 0; h < heights.Length; h++)
        {
            var up = heights[h];
            if (costs[h] >= bestCost)
            {
                break;
            }

            if (h > 0 && up == heights[h - 1])
            {
                continue;
            }

            // The stretches of this band that something covers, from left to right.
            var spans = covered.AsSpan();
            var count = 0;
            foreach (var shifts in byLeft)
            {
                if (shifts.Y < up && up < shifts.Max.Y)
                {
                    spans[count++] = new(shifts.X, shifts.Max.X);
                }
            }

            // Between them lie the free stretches, from the reach's one end to its other: the nearest point of each, nearest first, and
            // then their ends, from which a tail may find its way where it cannot from the nearest.
            var free = freePoints.AsSpan();
            var frees = FreeStretches(spans[..count], lowX, highX, free);

            var distances = freeDistances.AsSpan(0, frees);
            for (var i = 0; i < frees; i++)
            {
                distances[i] = MathF.Abs(free[i]);
            }

            distances.Sort(free[..frees]);
            for (var i = 0; i < frees; i++)
            {
                var shift = new Vector2(free[i], up);
                if (Cost(shift) >= bestCost)
                {
                    break;
                }

                if (entity.CanPointFrom(shift))
                {
                    (best, bestCost) = (shift, Cost(shift));
                    break;
                }
            }
        }

        return best;
    }

    /// <summary>
    /// Whether a band at any of the heights has a stretch that nothing covers, as the search finds them. The few boxes across a band are
    /// put in order from left to right by moving each down past those it starts before, rather than by sorting all of them first.
    /// </summary>
    private static bool HasFreeStretch(ReadOnlySpan<float> heights, ReadOnlySpan<Rect> shifts, float lowX, float highX)
    {
        var spans = covered.AsSpan();
        foreach (var up in heights)
        {
            var count = 0;
            foreach (var one in shifts)
            {
                if (one.Y < up && up < one.Max.Y)
                {
                    var at = count++;
                    for (; at > 0 && spans[at - 1].X > one.X; at--)
                    {
                        spans[at] = spans[at - 1];
                    }

                    spans[at] = new(one.X, one.Max.X);
                }
            }

            if (FreeStretches(spans[..count], lowX, highX, freePoints) > 0)
            {
                return true;
            }
        }

        return false;
    }

    /// <summary>
    /// Merges the covered stretches of a band, given from left to right, where they meet, and puts down for each free stretch between
    /// them, from one end of the reach to the other, its point nearest the middle and its two ends; says how many points those are.
    /// Which of two stretches that start together comes first does not change what they cover.
    /// </summary>
    private static int FreeStretches(Span<Vector2> spans, float lowX, float highX, Span<float> free)
    {
        var merged = 0;
        for (var i = 0; i < spans.Length; i++)
        {
            if (merged > 0 && spans[i].X <= spans[merged - 1].Y)
            {
                spans[merged - 1].Y = MathF.Max(spans[merged - 1].Y, spans[i].Y);
            }
            else
            {
                spans[merged++] = spans[i];
            }
        }

        var frees = 0;
        var from = lowX;
        for (var i = 0; i <= merged; i++)
        {
            var to = i < merged ? spans[i].X : highX;
            if (from <= to)
            {
                free[frees++] = Math.Clamp(0, from, to);
                (free[frees], free[frees + 1]) = (from, to);
                frees += 2;
            }

            if (i < merged)
            {
                from = MathF.Max(from, spans[i].Y);
            }
        }

        return frees;
    }

    /// <summary>Lists the shifts that would put the box over another, with the gap between them, as a box of shifts.</summary>
    private static void Forbid(ref int blocked, Rect box, Rect other)
    {
        if (blocked == forbidden.Length)
        {
            Array.Resize(ref forbidden, blocked * 2);
            Array.Resize(ref heightsTried, (blocked * 4) + 1);
            Array.Resize(ref heightCosts, (blocked * 4) + 1);
            Array.Resize(ref covered, blocked * 2);
            Array.Resize(ref forbiddenByLeft, blocked * 2);
            Array.Resize(ref forbiddenLefts, blocked * 2);
            Array.Resize(ref freePoints, (blocked * 6) + 3);
            Array.Resize(ref freeDistances, (blocked * 6) + 3);
        }

        var keep = Gap + Hair;
        forbidden[blocked++] = Rect.Between(other.Min - box.Max - new Vector2(keep), other.Max - box.Min + new Vector2(keep));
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

    private static Rect Moved(Rect box, Vector2 shift) => box with { X = box.X + shift.X, Y = box.Y + shift.Y };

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
        FurnitureRead.Clear();
        foreach (var graphic in UICtrl.GetGroupNode(UIGroupEnum.Main).GetAllInChildren(Parts))
        {
            if (AutoFollowEntity.Draws(graphic, null) is { IsEmpty: false } box)
            {
                Furniture.Add(box);
                FurnitureRead.Add((graphic, graphic.Widget.WorldRect));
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

    /// <summary>
    /// Whether anything that the last reading found drawn has stopped drawing, or moved or grown by more than the gap kept from it, as an
    /// icon does that starts to slide between two readings, or a label whose text changed: any more and a widget placed by the older
    /// reading would lie under it. Only the graphics read are looked at, not the whole main screen.
    /// </summary>
    private static bool FurnitureShifted()
    {
        foreach (var (graphic, box) in FurnitureRead)
        {
            if (!graphic.IsRunning || graphic.Widget.WorldRect is var now
                && (Vector2.GreaterThanAny(Vector2.Abs(now.Min - box.Min), new(Gap)) || Vector2.GreaterThanAny(Vector2.Abs(now.Max - box.Max), new(Gap))))
            {
                return true;
            }
        }

        return false;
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

    /// <summary>
    /// The most important first, then those already seen, then the oldest; no two widgets share an id, so no two tie and any sort
    /// gives the one order.
    /// </summary>
    private readonly record struct Rank(int Standing, bool WasShown, float TakenAt, int Id) : IComparable<Rank>
    {
        public int CompareTo(Rank other) =>
            Standing != other.Standing ? Standing.CompareTo(other.Standing)
            : WasShown != other.WasShown ? other.WasShown.CompareTo(WasShown)
            : TakenAt != other.TakenAt ? TakenAt.CompareTo(other.TakenAt)
            : Id.CompareTo(other.Id);
    }
}
