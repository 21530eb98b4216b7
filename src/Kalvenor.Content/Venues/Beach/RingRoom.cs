using static Kalvenor.Content.Paints;

namespace Kalvenor.Content;

/// <summary>Nine mats for the fitness-ring game, each with its own screen.</summary>
public static class RingRoom
{
    public static readonly Room Design = new(17, 14)
    {
        Color = Green,
        Slots = Spot.Grid(1, 0, 3, 3, 3.25f, 2.75f),
        Footprint = Area.Around(-1.05f, 0.35f, 0.4f, 1),
        Coach = new(-5.4f, 0.35f),
        Extras = model => model.Part("CoachRing", ExerciseMats.Ring.Mesh(2)).SetActive(false),
        Emblem = ExerciseMats.Ring,
    };
}
