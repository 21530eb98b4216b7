/*
 * Stretches the shared square icon into a wide card, whose Face makes the texts and the bar that
 * Show fills in later, so the widget has to be built before Show is called.
 */
namespace Kalvenor.Game.Hud;

/// <summary>The task's button is a card, because it is the one that a player comes back to: the task, and how far it has come.</summary>
public sealed class uiSysIconTask : uiSysIcon
{
    private const float CardWidth = 590, CardHeight = 146;

    public Image reminder;

    private MyText desc, progress;
    private Image fill;

    public void Show(TaskStateInfo task)
    {
        desc.Text = task.GetConditionDesc();
        progress.Text = task.IsCompleteTask() ? LanguageCtrl.Instance.GetById("Common_30") : task.GetProgressDesc();
        (fill.FillAmount, fill.Color) = (task.GetTaskProgressRatio(), task.IsCompleteTask() ? Palette.Green : Palette.Gold);
    }

    protected override Widget Build()
    {
        // The base sizes both the root and btnSys to the square side. Enlarging the root alone
        // would leave the pressed area, and the face that covers it, square.
        var card = base.Build().Sized(CardWidth, CardHeight);
        btnSys.Widget.Sized(CardWidth, CardHeight);
        return card;
    }

    protected override Widget Face() =>
        Picture("", Skins.Panel).Cover().With(
            Icon(Icons.Tasks, 132).Over(Anchor.Left, 66, 14).Turned(8),
            Label("desc", out desc, TextStyle.Body.Sized(29)).Sized(430, 72).Pin(Anchor.TopRight, -28, -12),
            Bar("progress", out fill, Tone.Gold, Label("progressDesc", out progress, CaptionStyle)).Sized(430, 40).Pin(Anchor.BottomRight, -28, 24));

    /// <summary>
    /// The negative vertical scale turns the hand upside down.
    /// </summary>
    protected override Widget Hint() => Stack("taskFinger", TappingHand.Create(130)).Do(hand => hand.LocalScale = new(1, -1, 1)).At(-150, 30);

    protected override Widget Extras() => Icon("reminder", out reminder, 52).Over(Anchor.TopRight, -16, -8);
}
