/*
 * Draws a customer's weight and stamina changes as two signed, coloured figures. Show writes any
 * effect, while ShowSkill also picks captions by whether the venue serves food. The style and the
 * captioned layout are fixed at construction, and Build must have run before anything is shown.
 */
namespace Kalvenor.Game.Economy;

/// <summary>A weight figure and a stamina figure side by side, green where the customer gains by it. One that is 0 is left out.</summary>
public sealed class CourseEffectView(TextStyle style, bool isCaptioned = false) : View
{
    Widget weightIcon = null!, strengthIcon = null!;
    MyText weightFactorText = null!, strengthFactorText = null!, weightDesc = null!, strengthDesc = null!;

    public void Show(CourseEffect effect, bool keepsZero = false)
    {
        // weightIcon is the whole figure, not just its picture, so hiding it removes the number
        // and caption too.
        weightIcon.SetActive(keepsZero || effect.Weight != 0);
        strengthIcon.SetActive(keepsZero || effect.Strength != 0);
        // Losing weight counts as good and so does gaining stamina, hence the opposite tests.
        // Exercise with a weight of 1.5 reads -1.5 in green; a meal with the same weight reads
        // +1.5 in red.
        Write(weightFactorText, effect.Weight, effect.AddsWeight, isGood: !effect.AddsWeight);
        Write(strengthFactorText, effect.Strength, effect.AddsStrength, isGood: effect.AddsStrength);
    }

    public void ShowSkill(EnumVenue venue, Data_VenueSkillClass skill)
    {
        // A skill's weight share is a loss even at a food venue, so its weight is green there as
        // well.
        Show(CourseEffect.Of(venue, skill));
        if (CourseEffect.IsFood(venue))
            Caption("SkillEff_003", "SkillEff_004");
        else
            Caption("SkillEff_001", "SkillEff_002");
    }

    public void Caption(string weightKey, string strengthKey)
    {
        weightDesc.SetTextID(weightKey);
        strengthDesc.SetTextID(strengthKey);
    }

    protected override Widget Build() =>
        Row(gap: 24,
            Figure("weightIcon", Icons.Weight, out weightFactorText, out weightDesc).Out(out weightIcon),
            Figure("strengthIcon", Icons.Strength, out strengthFactorText, out strengthDesc).Out(out strengthIcon)).Centered();

    Widget Figure(string name, string icon, out MyText factor, out MyText caption)
    {
        var figure = Row(gap: 8, Icon(icon, style.Size * 1.3f), Label("factorText", out factor, style)).Centered();
        var words = Label("desc", out caption, TextStyle.Small.OneLine).Tall(42);
        // Without captions the caption text is still built, only hidden, so that Caption can set
        // it in either layout.
        return isCaptioned ? Card(name, figure, words).Gap(4).Wide(380) : figure.Named(name).With(words.Hidden());
    }

    void Write(MyText label, float amount, bool adds, bool isGood)
    {
        label.Text = $"{(adds ? "+" : "-")}{amount:G7}";
        label.Color = !isGood ? GameConst.UIUpgradeRed : style.HasOutline ? GameConst.UIUpgradeGreen : 0x00ae4e;
    }
}
