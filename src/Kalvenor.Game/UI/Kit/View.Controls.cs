namespace Kalvenor.Game.UI;

public partial class View
{
    /// <summary>Content sits a little high, because a slab's lowest part is its shaded edge.</summary>
    static readonly Insets ButtonPadding = new(22, 4, 22, 14);

    /// <summary>A 320 by 116 slab with its content in a centred row.</summary>
    public static Widget Button(string name, out ButtonPress button, Tone tone, params Widget[] content) =>
        Row(name, 10, content).Pad(ButtonPadding).Back(Skins.Slab(tone)).Sized(320, 116).Pressable(out button);

    public static Widget Button(string name, out ButtonPress button, Tone tone, string key) =>
        Button(name, out button, tone, Text(key, TextStyle.Button));

    /// <summary>A button with a currency's icon, the child "icon", and an amount, the child "price".</summary>
    public static Widget PriceButton(string name, out ButtonPress button, out MyText price, string icon = Icons.Coin, Tone tone = Tone.Go) =>
        Button(name, out button, tone, Icon("icon", icon, 58), Label("price", out price, TextStyle.Button));

    /// <summary>A button that plays a video. It is covered while no video is ready, and counts the player's ad tickets.</summary>
    public static Widget VideoButton(string name, out ButtonPress button, string key, Tone tone = Tone.Info) =>
        Button(name, out button, tone, Icon("icon", Icons.Video, 64), Text(key, TextStyle.Button)).Wide(380).Having(new BtnLoading());

    /// <summary>An icon on a square slab or, with no tone, on its own.</summary>
    public static Widget IconButton(string name, out ButtonPress button, string icon, Tone? tone = null, float size = 104) =>
        (tone is { } slab
            ? Stack(name, Icon("icon", icon, size * 0.66f).At(0, size * 0.05f)).Back(Skins.Slab(slab)).Sized(size)
            : Icon(name, icon, size))
            .Pressable(out button);

    /// <summary>A row of tabs sharing its width; choose one with <see cref="Looks.SetSelected"/>.</summary>
    public static Widget Tabs(string name, params Widget[] tabs) => Row(name, 10, tabs).Pad(10).Back(Skins.Rounded, Palette.Well);

    public static Widget Tab(string name, out ButtonPress tab, params Widget[] content) =>
        Button(name, out tab, Tone.Neutral, content).Tall(100).Flex();

    public static Widget Tab(string name, out ButtonPress tab, string key) => Tab(name, out tab, Text(key, TextStyle.Button.Sized(38)));

    /// <summary>An on-off switch.</summary>
    public static Widget Switch(string name, out Toggle toggle)
    {
        const float Travel = 32;
        var track = Picture("", out var groove, Skins.Pill).Cover(5);
        var knob = Icon(Skins.Knob, 76);
        toggle = new Toggle(on => (groove.Color, knob.AnchoredPosition) = (on ? Palette.Green : Palette.Grey, new(on ? Travel : -Travel, 0)));
        return Picture(name, Skins.Pill, 140, 72).Colored(Palette.Ink).With(track, knob).Having(toggle);
    }

    /// <summary>A slider that the player drags.</summary>
    public static Widget Dial(string name, out Slider slider, Tone tone = Tone.Info)
    {
        var knob = Icon(Skins.Knob, 64);
        var bar = Bar(name, out var fill, tone, knob).Tall(36);
        return bar.Having(slider = new Slider(fill, knob)).Having(new SliderGrip(slider));
    }

    /// <summary>A box to type one line into.</summary>
    public static Widget Field(string name, out InputField field, string hintKey = "")
    {
        var hint = Text(hintKey, TextStyle.Name.Left.In(Palette.Grey)).Cover((26, 6));
        return Stack(name, hint, Label("text", out var typed, TextStyle.Name.Left).Cover((26, 6)))
            .Back(Skins.Plate).Tall(92).FillWidth().AtLeast(200, 0).Having(field = new InputField(typed, hint));
    }

    /// <summary>A drop-down list, which opens over everything else.</summary>
    public static Widget Choice(string name, out DropDown choice)
    {
        const int AboveAllWindows = 1000;
        var rows = Column("options", 6);
        var list = Stack("list", Scroll(rows).Cover(14)).Back(Skins.Plate).Tall(440).Having(new Canvas { Order = AboveAllWindows }).Hidden();
        (list.IgnoresLayout, list.AnchorMin, list.AnchorMax, list.Pivot) = (true, Anchor.BottomLeft, Anchor.BottomRight, Anchor.Top);
        return Row(name, Label("caption", out var caption, TextStyle.Name.Left).Flex(), Icon(Icons.Next, 34).Colored(Palette.Muted).Turned(-90), list)
            .Pad(26, 6).Back(Skins.Plate).Tall(92).Having(choice = new DropDown(caption, list, rows, OptionRow));

        static Button OptionRow(string option) => ListRow(option, Text(option, TextStyle.Name.Sized(30))).Pad(12).Add<Button>();
    }
}
