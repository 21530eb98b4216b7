namespace Kalvenor.Game.World;

/// <summary>A seat whose model holds a group of pieces for each of several items, named by the item's index.</summary>
public abstract class FurnishedEquipment(float puff, bool keepsShadow) : SeatedEquipment(puff, keepsShadow)
{
    /// <summary>The first furnishing is simply there; whatever comes later pops up.</summary>
    protected bool IsFurnished { get; private set; }

    public sealed override void OnUpdateLittle(bool showFx)
    {
        Furnish();
        IsFurnished = true;
    }

    protected abstract void Furnish();

    protected Node? Pieces(int item) => SubModel?.Find($"{item}");

    /// <summary>Shows, for each item, the one piece of its level.</summary>
    protected void ShowGrades(params ReadOnlySpan<int> items)
    {
        foreach (var item in items)
        {
            Pieces(item).ShowGrade(ItemLevel(item), IsFurnished);
        }
    }

    /// <summary>Shows one more piece of an item for each of its levels.</summary>
    protected void ShowCollection(int item) => Pieces(item).ShowFirst(ItemLevel(item), IsFurnished);
}
