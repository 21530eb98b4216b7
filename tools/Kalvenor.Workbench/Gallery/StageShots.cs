namespace Kalvenor.Workbench;

/// <summary>
/// Every venue in use at its first level, and one that changes with its level at the first level of each of its models, so that the
/// stages can be told apart side by side and a room can be seen as it is bought.
/// </summary>
public sealed class StageShots : ShotSet
{
    public override IEnumerable<Shot> Shots => MapPlan.All.SelectMany(plan => plan.Plots.SelectMany(plot => Of(plan, plot)));

    static IEnumerable<Shot> Of(MapPlan plan, Plot plot)
    {
        var stages = VenueLooks.Of(plan.Id, plot.Venue).Stages.OrderBy(stage => stage.Upgrade).ToArray();
        var firstLevels = stages.Select((_, index) => index == 0 ? 1 : stages[index - 1].Upgrade + 1).ToArray();
        var byModel = stages.Zip(firstLevels).DistinctBy(stage => stage.First.EquipmentRes).Select(stage => stage.Second).ToArray();

        // Where one model serves every stage, the stages show in the decorations and the graded parts of the room.
        int[] levels = byModel.Length > 1 ? byModel
            : stages.Length > 1 ? [firstLevels[0], firstLevels[stages.Length / 2], firstLevels[^1]]
            : [1];
        foreach (var level in levels)
        {
            yield return new($"stages/{(int)plot.Venue}-{level}", game =>
            {
                MapShots.Enter(game, plan);
                game.Build(plot.Venue, level);
                game.CloseWindows();
                UICtrl.CloseIfOpen<MainWindow>();
                game.LookAt(plot.Center.Position + Vector3.UnitY, MapShots.Framing(plot.Room));
                game.Wait(2, frameSeconds: 0.1f);
                // A scale has no line of its own until the rooms before it are built, and is judged by its dials anyway.
                if (!VenueCtrl.IsWeighingScale(plot.Venue))
                    MapShots.FillWithCustomers(game, plot);
            })
            { Size = (1200, 900) };
        }
    }
}
