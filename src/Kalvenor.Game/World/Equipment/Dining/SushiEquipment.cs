namespace Kalvenor.Game.World;

/// <summary>A stool at the sushi bar, with a set meal that improves with the venue's level.</summary>
public class SushiEquipment : CounterStool
{
    private int oldType;

    protected override float Yaw => IsOdd ? Facing.MinusX : Facing.PlusX;

    protected Node? Meal => Model.Find("Taocan");

    public override void OnUpdateLittle(bool showFx)
    {
        var type = VenueUtil.ModelStage(venueType);
        Meal.ShowOnly(type);
        if (showFx && type != oldType && Meal is { } meal)
        {
            VenueUtil.ShowJumpAnimAndEffect(meal);
        }

        oldType = type;
    }

    protected override void OnAwake() => Model.LocalEuler = new(0, IsOdd ? 0 : 180, 0);
}
