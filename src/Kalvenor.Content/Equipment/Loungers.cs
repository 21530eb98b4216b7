/*
 * Registers seats under the template paths of their venues, turning each to suit its room and
 * adding a hidden rug to the cinema seat.
 */
using static Kalvenor.Content.Paints;

namespace Kalvenor.Content;

/// <summary>The seats of the lounges, the cinema and the saunas.</summary>
public sealed class Loungers : IContentPack
{
    public void Register()
    {
        Seating.Armchair.RegisterGrades("Prefabs/Venues1/RestRoomEquipment{0}");
        PropPlacing.RegisterGrades("Prefabs/Venues1/ScreenRoomEquipment{0}", grade =>
        {
            var seat = Seating.CinemaSeat.ToNode(grade, Toward.Back);
            // The rug starts switched off, and its mesh is the same for each grade.
            seat.Part("ditan", Model.Shared("seat rug", s => s.Floor(-1.3f, -0.7f, 1.2f, 1.4f, 0.05f, Gold.Darker(0.15f)))).SetActive(false);
            return seat;
        });
        Seating.SaunaBench.RegisterGrades("Prefabs/Venues1/SaunaEquipment{0}", Toward.Front);
        // Scaling z by -1 turns the finest bench into its mirror image, which no yaw could do.
        AssetLibrary.RegisterTemplate("Prefabs/Venues1/SaunaEquipment2_l", () =>
            Model.Of("bench", Model.Shared("mirrored bench", s => s
                .Stretched(new(1, 1, -1), s => s.Put(Seating.SaunaBench, 2, yaw: Toward.Front)))));
    }
}
