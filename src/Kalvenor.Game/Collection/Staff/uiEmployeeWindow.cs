/*
 * Lays out the employee dialog: name, model, income bonus and, below them, the hiring section.
 * EmployeeWindow fills the parts through the fields that Build sets.
 */
namespace Kalvenor.Game.Collection;

/// <summary>One employee in person, what they bring and how near they are to being hired.</summary>
public sealed class uiEmployeeWindow : View
{
    public ButtonPress close, goBtn;
    public MyText name, buffDesc, des, progressText;
    public ModelViewport modePratent;
    public Slider progress;
    public Image chipIcon;
    public Widget hiring;

    /// <summary>
    /// The hiring column holds the description, chip icon, gauge and go button together, so
    /// switching off that one widget strips the page of a hired employee down to name, model and
    /// bonus. Anything that must stay visible after hiring belongs outside it.
    /// </summary>
    protected override Widget Build() =>
        Window(
            Dialog("#",
                Title("name", out name, tone: Tone.Violet),
                Close("close", out close),
                Picture("", Skins.Tile(Tone.Violet), 620, 620).With(Rays("", 560, Color.White), Viewport("modePratent", out modePratent, 560, 560)),
                ListRow("", Icon(Icons.Coins, 90), Label("buffDesc", out buffDesc, TextStyle.Gain.Wrapped.Left).Flex()),
                Column(22,
                    Label("des", out des, TextStyle.Body),
                    Row(
                        Icon("chipIcon", out chipIcon, 90),
                        Gauge("progress", out progress, Tone.Gold, Label("progressText", out progressText, TextStyle.Number)).Tall(56).Flex()).Wide(700),
                    Button("goBtn", out goBtn, Tone.Go, "Common_29")).Out(out hiring)));
}
