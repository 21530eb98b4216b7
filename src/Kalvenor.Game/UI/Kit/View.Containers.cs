namespace Kalvenor.Game.UI;

public partial class View
{
    const float UsualGap = 16, UsualScrollHeight = 600;

    /// <summary>Children on top of each other, each centred unless it is pinned. Give it a size, or it is a point.</summary>
    public static Widget Stack(string name, params Widget[] children) => new Widget(name) { Layer = Layers.UI }.With(children);

    public static Widget Stack(params Widget[] children) => Stack("", children);

    public static Widget Column(string name, float gap, params Widget[] children) =>
        Arranged(name, new ColumnLayout { Gap = gap, Vertical = Align.Start }, children);

    public static Widget Column(string name, params Widget[] children) => Column(name, UsualGap, children);

    public static Widget Column(float gap, params Widget[] children) => Column("", gap, children);

    public static Widget Column(params Widget[] children) => Column("", UsualGap, children);

    public static Widget Row(string name, float gap, params Widget[] children) => Arranged(name, new RowLayout { Gap = gap }, children);

    public static Widget Row(string name, params Widget[] children) => Row(name, UsualGap, children);

    public static Widget Row(float gap, params Widget[] children) => Row("", gap, children);

    public static Widget Row(params Widget[] children) => Row("", UsualGap, children);

    /// <summary>Equal cells as big as the largest child; a short last row is centred unless the grid is aligned left.</summary>
    public static Widget Grid(string name, int columns, float gap, params Widget[] children) =>
        Arranged(name, new GridLayout(columns) { Gap = gap, Vertical = Align.Start }, children);

    /// <summary>Takes up the spare room of its row or column.</summary>
    public static Widget Spacer() => Stack().Flex();

    public static Widget Space(float size) => Stack().Sized(size);

    public static Widget Divider() => Stack().Back(Skins.Pill, Palette.Well).Tall(6).FillWidth();

    /// <summary>A row set into the paper: one line of a list.</summary>
    public static Widget ListRow(string name, params Widget[] children) => Row(name, 22, children).Pad(22, 18).Back(Skins.Rounded, Palette.Well);

    /// <summary>A column set into the paper.</summary>
    public static Widget Card(string name, params Widget[] children) => Column(name, 12, children).Pad(22).Back(Skins.Rounded, Palette.Well);

    /// <summary>A dark pill around a row, as for a counter or a timer.</summary>
    public static Widget Pill(string name, params Widget[] children) =>
        Row(name, 10, children).Pad(24, 8).Back(Skins.Pill, Palette.Ink.WithAlpha(0.85f)).Hug();

    /// <summary>A small coloured label such as "New" or "Best value".</summary>
    public static Widget Tag(string name, Tone tone, params Widget[] children) =>
        Row(name, 8, children).Pad(22, 9).Back(Skins.Plate, tone.Color()).Hug();

    /// <summary>A white speech bubble around a column, with its point below.</summary>
    public static Widget Bubble(string name, params Widget[] children) =>
        Column(name, 8, [.. children, Picture("", Skins.Tail, 56, 36).Over(Anchor.Bottom, 0, -7)]).Pad(28, 20).Back(Skins.Plate).Hug();

    /// <summary>Scrolls a column or a grid up and down. It is 600 high until it is made Tall or Flex.</summary>
    public static Widget Scroll(string name, out ScrollView scroll, Widget content, string viewport = "")
    {
        (content.AnchorMin, content.AnchorMax, content.Pivot) = (Anchor.TopLeft, Anchor.TopRight, Anchor.Top);
        content.SizeDelta = content.SizeDelta with { X = 0 };
        return Scroller(name, scroll = new ScrollView(content), viewport);
    }

    public static Widget Scroll(Widget content) => Scroll("", out _, content);

    /// <summary>Scrolls a row from side to side.</summary>
    public static Widget ScrollSideways(string name, out ScrollView scroll, Widget content, string viewport = "")
    {
        (content.AnchorMin, content.AnchorMax, content.Pivot) = (Anchor.BottomLeft, Anchor.TopLeft, Anchor.Left);
        content.SizeDelta = content.SizeDelta with { Y = 0 };
        return Scroller(name, scroll = new ScrollView(content, horizontal: true), viewport);
    }

    /// <summary>A long list of equal rows that builds only those in view.</summary>
    public static Widget Recycler(
        string name, out RecyclingList list, Func<Widget> cell, float cellHeight, float gap = UsualGap,
        string viewport = "", string content = "") =>
        Scroll(name, out var scroll, Stack(content), viewport).Having(list = new RecyclingList(scroll, cell, cellHeight, gap));

    static Widget Scroller(string name, ScrollView scroll, string viewport) =>
        Stack(name, Stack(viewport, scroll.Content).Cover().Clipped()).Having(scroll).Tall(UsualScrollHeight).FillWidth();

    static Widget Arranged(string name, Layout layout, Widget[] children)
    {
        var widget = Stack(name, children);
        (widget.Layout, widget.WidthRule, widget.HeightRule) = (layout, Sizing.Fill, Sizing.Fit);
        return widget;
    }
}
