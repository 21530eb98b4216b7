namespace Kalvenor.Engine;

/// <summary>A button that opens a list of options and shows the chosen one.</summary>
/// <param name="list">Shown while the player chooses.</param>
/// <param name="rows">Where in the list the options go.</param>
/// <param name="makeRow">Builds the button of one option.</param>
public sealed class DropDown(Label caption, Widget list, Widget rows, Func<string, Button> makeRow) : Button
{
    public event Action<int>? Changed;

    public IReadOnlyList<string> Options
    {
        get;
        set
        {
            field = value;
            ShowChoice();
        }
    } = [];

    public int Value
    {
        get;
        set
        {
            if (field == value)
                return;
            field = value;
            ShowChoice();
            Changed?.Invoke(value);
        }
    }

    public override void OnClick()
    {
        foreach (var old in rows.Children.ToArray())
            old.DestroyNow();
        list.SetActive(!list.Active);
        if (!list.Active)
            return;

        foreach (var (index, option) in Options.Index())
        {
            var row = makeRow(option);
            row.Clicked += () => Choose(index);
            rows.AddChild(row.Node);
        }
    }

    void Choose(int index)
    {
        list.SetActive(false);
        Value = index;
    }

    void ShowChoice() => caption.Text = Options.ElementAtOrDefault(Value) ?? "";
}
