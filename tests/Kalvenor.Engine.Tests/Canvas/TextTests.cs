/*
 * Checks how labels wrap, shrink, choose glyphs and measure themselves, mostly by drawing a frame
 * and looking at the overlay's vertices. Positions tell where letters stand, texture coordinates
 * which glyph was painted, and colours what the tags did. The later tests count the bytes
 * allocated on this thread instead, after a warm-up that may allocate, to show that repeated work
 * makes no garbage.
 */
namespace Kalvenor.Engine.Tests;

public sealed class TextTests : CanvasTest
{
    const string Sentence = "Customers who queue for too long get angry and leave";

    [Theory]
    [InlineData(Sentence, 400, 200, false)]
    [InlineData(Sentence, 400, 60, false)]
    [InlineData(Sentence, 150, 40, true)]
    [InlineData("Geschwindigkeitsbegrenzung", 320, 50, false)]
    public void ATextWrapsThenShrinksAndOnlyThenOverflows(string text, float width, float height, bool overflows)
    {
        var label = Box(Root, width, height).Add(new Label { Text = text });

        Assert.Equal(overflows, label.Overflows);
        // The flag must agree with what is painted; 4 units of slack allow for quads that reach a
        // little beyond their letters.
        Assert.Equal(overflows, !Drawn().TrueForAll(vertex => label.Widget.Rect.Grow(4).Contains(vertex.Position)));
    }

    [Theory]
    [InlineData("升级 アップ 업그레이드 Улучшить Nâng cấp อัปเกรด ترقية\n<b>", false)]
    [InlineData("\U0010FFFD", true)]
    public void EveryScriptHasAFont(string text, bool isMissing) =>
        Assert.Equal(isMissing, Box(Root, 0, 0).Add(new Label { Text = text }).HasMissingGlyphs);

    /// <summary>
    /// A single Arabic line still starts at the left; only the paragraph of several lines goes to
    /// the right edge.
    /// </summary>
    [Theory]
    [InlineData("ترقية جهاز المشي إلى\nالمستوى 20", true)]
    [InlineData("ترقية جهاز المشي", false)]
    [InlineData("Upgrade the treadmill\nto level 20", false)]
    public void AParagraphOfRightToLeftLinesStartsAtTheRightEdge(string text, bool fromTheRight)
    {
        var box = Box(Root, 700, 200).Add(new Label { Text = text, Align = Align.Start, Wraps = false }).Widget.Rect;
        var drawn = Drawn();

        // The box is far wider than the text, so the text can touch only one edge, and the two
        // checks must come out opposite.
        Assert.Equal(fromTheRight, box.Max.X - drawn.Max(vertex => vertex.Position.X) < 10);
        Assert.Equal(!fromTheRight, drawn.Min(vertex => vertex.Position.X) - box.Min.X < 10);
    }

    [Fact]
    public void JapaneseDrawsHanCharactersInItsOwnFace()
    {
        // Both languages share these code points, so only the font's language can tell the glyphs
        // apart. Another glyph lies elsewhere in the atlas, which shows in the texture
        // coordinates.
        var label = Box(Root, 300, 100).Add(new Label { Text = "直角" });
        var chinese = Drawn().Select(vertex => vertex.Uv).ToList();
        label.Font = new Font("ja");
        var japanese = Drawn().Select(vertex => vertex.Uv).ToList();
        label.Font = Font.Default;

        Assert.Equal(chinese, Drawn().Select(vertex => vertex.Uv));
        Assert.NotEqual(chinese, japanese);
    }

    [Fact]
    public void ThaiWrapsOnlyWhereItsTextMarksAGapBetweenWords()
    {
        const string marked = "เหรียญ\u200bนำ\u200bโชค\u200bใช้\u200bปลด\u200bล็อก";
        var label = Box(Root, 200, 400).Add(new Label { Text = marked });
        var line = label.FontSize * 1.24f;

        // More than one and a half lines can only mean that it wrapped.
        Assert.True(label.MeasureHeight(200) > 1.5f * line);
        label.Text = marked.Replace("\u200b", "");
        Assert.True(label.MeasureHeight(200) < line);
    }

    [Fact]
    public void TypingOutKeepsTagsWholeAndLettersInPlace()
    {
        var label = Box(Root, 400, 60).Add<Label>();
        label.TypeOut("ab<color=#ff0000>cd</color>", 1);
        Run(0.7f);
        var partly = Drawn();
        Run(0.4f);
        var whole = Drawn();

        // The four letters, tags not counted, take one second, so at 0.7 seconds 2.8 are due and
        // three show. A letter is one quad of six vertices.
        Assert.Equal(3, partly.Count / 6);
        // Equal vertices mean that letters already shown do not shift when later ones appear.
        Assert.Equal(partly, whole.Take(partly.Count));
        Assert.Equal([Color.White, Color.White, 0xff0000, (Color)0xff0000], whole.Chunk(6).Select(quad => Color.Unpack(quad[0].Color)));
    }

    [Fact]
    public void ALabelThatFitsItsTextMovesItsNeighbours()
    {
        var column = Root.AddChild(new Widget { Width = 400, HeightRule = Sizing.Fit, Layout = new ColumnLayout() });
        var label = column.AddChild(new Widget { WidthRule = Sizing.Fill, HeightRule = Sizing.Fit }).Add(new Label { Text = "Short" });
        Run(0.02f);
        var oneLine = column.Height;
        label.Text = Sentence;
        Run(0.02f);

        // At a width of 400 the sentence wraps to three lines, and the column must grow with its
        // label.
        Assert.Equal(3, column.Height / oneLine, 0.01f);
    }

    /// <summary>A counter writes its digits from a buffer of its own every few frames: only drawing it, or asking its text, spells it.</summary>
    [Fact]
    public void ALabelGivenCharactersSpellsThemOnlyWhenTheyAreShownOrAskedFor()
    {
        var label = Box(Root, 400, 60).Add(new Label { Text = "0" });
        var narrow = label.MeasureWidth();
        Span<char> digits = stackalloc char[8];
        // Taken once before counting, so that what the first call sets up is not charged to the
        // loop.
        label.SetText("1");
        var before = GC.GetAllocatedBytesForCurrentThread();
        for (var count = 1_000; count <= 99_999; count += 7)
        {
            count.TryFormat(digits, out var written);
            label.SetText(digits[..written]);
        }

        Assert.Equal(0, GC.GetAllocatedBytesForCurrentThread() - before);
        Assert.True(label.MeasureWidth() > 4 * narrow);
        // The last step is 1000 + 14142 × 7 = 99994.
        Assert.Equal("99994", label.Text);
        label.Text = "99994";
        // Characters must also replace a text that was set as a string, even one equal to what the
        // buffer last held.
        label.SetText("7");
        Assert.Equal("7", label.Text);
    }

    /// <summary>A countdown comes round to the same texts again: measuring and drawing one that it showed before spells nothing anew.</summary>
    [Fact]
    public void ALabelCountingThroughTextsShownBeforeMakesNoGarbage()
    {
        var label = Box(Root, 400, 60).Add(new Label());
        var frame = new Frame();
        Span<char> digits = stackalloc char[8];
        var (before, widest) = (0L, 0f);
        for (var minute = 0; minute < 2; minute++)
        {
            // Taken anew at the start of both rounds, so only the second counts, when the sixty
            // texts have been shown before.
            before = GC.GetAllocatedBytesForCurrentThread();
            for (var second = 59; second >= 0; second--)
            {
                second.TryFormat(digits, out var written, "00");
                label.SetText(digits[..written]);
                widest = MathF.Max(widest, label.MeasureWidth());
                GameLoop.Step(0.02f);
                GameLoop.Draw(frame);
            }
        }

        Assert.Equal(0, GC.GetAllocatedBytesForCurrentThread() - before);
        Assert.True(widest > 0);
        Assert.Equal("00", label.Text);
    }

    [Fact]
    public void ASteadyFrameAllocatesNothing()
    {
        var row = Root.AddChild(new Widget { Size = new(400, 400), Layout = new RowLayout() });
        Box(row, 200, 100).Add(new Label { Text = Sentence, Outline = 0.1f });
        Box(row, 100, 100).Add(new Image { Sprite = new(new(40), canvas => canvas.Clear(), border: 10) }).Node.Add<Button>();
        var frame = new Frame();
        var allocated = new long[3];
        for (var i = 0; i < allocated.Length; i++)
        {
            GameLoop.Step(0.02f);
            GameLoop.Draw(frame);
            // These are running totals, so equal second and third entries mean that the third
            // frame allocated nothing; the first two may still fill caches.
            allocated[i] = GC.GetAllocatedBytesForCurrentThread();
        }

        Assert.Equal(allocated[1], allocated[2]);
    }

    /// <summary>
    /// Holds the vertices of the whole scene, not of one label, so a test that uses it should show
    /// nothing else. No step is needed first: drawing picks up changes made since the last frame.
    /// </summary>
    static List<OverlayVertex> Drawn()
    {
        var frame = new Frame();
        GameLoop.Draw(frame);
        return frame.Overlay.Vertices;
    }
}
