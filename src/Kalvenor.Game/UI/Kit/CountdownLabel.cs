namespace Kalvenor.Game.UI;

/// <summary>Keeps a label showing the time that is left, for as long as it is on screen.</summary>
public sealed class CountdownLabel(MyText label) : WidgetComponent
{
    Func<double>? secondsLeft;
    Func<double, string>? format;
    Action? ended;
    long shown;

    public MyText Label => label;

    /// <param name="secondsLeft">Asked every frame, so the label cannot drift from the rule.</param>
    /// <param name="format">By default mm:ss, with hours when there are any, spelled without garbage.</param>
    /// <param name="ended">Runs once, in the first frame with no time left.</param>
    public void Run(Func<double> secondsLeft, Func<double, string>? format = null, Action? ended = null)
    {
        (this.secondsLeft, this.format, this.ended, shown) = (secondsLeft, format, ended, -1);
        Show(secondsLeft());
    }

    /// <summary>Leaves the label as it is.</summary>
    public void Stop() => (secondsLeft, ended) = (null, null);

    protected override void OnFrame()
    {
        if (secondsLeft?.Invoke() is not { } left)
            return;
        Show(left);
        if (left > 0 || ended is not { } action)
            return;
        ended = null;
        action();
    }

    void Show(double left)
    {
        var whole = (long)Math.Max(0, left);
        if (whole == shown)
            return;
        shown = whole;
        if (format is not null)
        {
            label.Text = format(whole);
            return;
        }

        Span<char> text = stackalloc char[TimeUtility.LongestColon];
        label.SetText(text[..TimeUtility.WriteColon(whole, text, withHours: whole >= TimeUtility.SecondsPerHour)]);
    }
}
