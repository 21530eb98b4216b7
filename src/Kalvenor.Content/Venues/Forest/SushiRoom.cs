using static Kalvenor.Content.Paints;

namespace Kalvenor.Content;

/// <summary>Six stools round a conveyor, with the chef's counter behind. The second is a tea house.</summary>
public static class SushiRoom
{
    const float Straight = 4.2f, Reach = 2.1f;

    /// <summary>How far behind the middle of the belt the chef's counter stands, beyond an aisle behind the far stools.</summary>
    const float ToCounter = 4.7f;
    const uint Lacquer = 0xd2433a, Indigo = 0x3f56a8;
    static readonly Spot Island = new(0.6f, 0.2f);

    /// <summary>
    /// The tea house's belt and the chef's counter stand half a pace nearer its left wall than the first bar's: through its door, one
    /// turned away from the full line of the scales across the trail would stop where a stool of the first bar's layout stands.
    /// </summary>
    static readonly Spot TeaIsland = Island.Moved(0, -0.5f);

    public static readonly Room Design = new(14, 12)
    {
        Color = Lacquer,
        Floor = Floorings.Planks(0xc98f5a),
        Walls = Lodge.Screens,
        Slots = Stools(Island),
        Footprint = Area.Around(0, 0, 0.4f, 0.4f),
        Coach = new(-5.2f, 0.2f),
        Extras = model => SushiBars.AddConveyor(model, Island, Straight),
        Emblem = SushiBars.Meal,
        FinerEquipment = SushiBars.Meal,
        Fixtures = Kitchen(Lacquer, Island),
        Decorations =
        [
            SushiBars.Sashimi.At(-4.1f, 2.5f),
            KitchenProps.Fridge.OnBack(-4.6f),
            SushiBars.Ingredients.OnLeft(-3.8f),
            KitchenProps.Range.OnBack(0.2f).Grade(2),
            SushiBars.MenuBoard.At(2.6f, -4.9f, 20),
            HomeProps.Cooler.OnBack(4.8f),
            KitchenProps.Dresser.OnBack(-2.4f),
            Rugs.Oblong(7.6f, 8, Lacquer).At(Island),
        ],
    };

    public static readonly Room TeaHouse = Design with
    {
        Color = Indigo,
        Floor = Lodge.Tatami,
        Slots = Stools(TeaIsland),
        Extras = model => SushiBars.AddConveyor(model, TeaIsland, Straight),
        Fixtures = [.. Kitchen(Indigo, TeaIsland), KitchenProps.Sink.OnBack(0.2f)],
        Decorations =
        [
            HomeProps.TeaTable.Scaled(1.25f).At(-4.4f, 4.4f).Grade(2),
            SushiBars.Sashimi.At(-4.1f, -2.2f),
            SushiBars.MenuBoard.At(2.6f, -4.9f, 20),
            SushiBars.Giant.OnLeft(-3.8f),
            DiningSets.Chair.At(new(-5.9f, 4.4f, Toward.Front), new(-2.9f, 4.6f, Toward.Back)).Grade(2),
            SushiBars.Dishes.OnBack(-2.2f),
            SushiBars.MenuBoard.At(2.6f, 5, 70).Grade(2),
            SpaProps.Mural.OnBack(-4.4f).Grade(2) + GardenProps.Ornament.At(-1.2f, -5.1f).Grade(2) + GardenProps.Ornament.At(0.4f, -5.1f),
        ],
    };

    /// <summary>Three stools a side of the counter round the belt.</summary>
    static Spot[] Stools(Spot island) => [.. new[] { 0, 1.9f, -1.9f }.SelectMany(z => new[] { island.Moved(Reach, z), island.Moved(-Reach, z) })];

    static Furnishing[] Kitchen(Color color, Spot island) =>
    [
        Lodge.Gable(color, SushiBars.Giant, 1),
        SushiBars.Island(Straight, color).At(island),
        KitchenProps.Counter(2.8f, color).At(island.X - ToCounter, island.Z, Toward.Front)
            + SushiBars.Meal.At(island.X - ToCounter, island.Z, Toward.Front, 0.9f),
        SushiBars.Lanterns.OnLeft(-3.8f, 1) + SushiBars.Lanterns.OnBack(2.8f).Grade(0) + SpaProps.Bamboo.At(-6.1f, 2.6f, Toward.Front).Grade(0),
    ];
}
