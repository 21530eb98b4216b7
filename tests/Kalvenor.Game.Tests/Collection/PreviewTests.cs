/*
 * Checks the customer models shown outside the gym: the preview in a viewport and the unlock
 * celebration filmed in a map's changing room. Both tests look for Body components in the scene to
 * learn what is shown, what is merely inactive and what has been removed. Removal is checked after
 * a Step.
 */
namespace Kalvenor.Game.Tests;

public sealed class PreviewTests
{
    [Fact]
    public void APreviewKeepsOneBodyPerBuildAndDressesItForEachKind() => Scenario.Run(game =>
    {
        var kinds = Data_Customer.data.Values.GroupBy(row => row.Sex).Where(build => build.Count() >= 2).Take(2).ToList();
        // Two customers of one build with different hair, and one of another build. Without the
        // difference in hair, the check on the change of hairstyle would prove nothing.
        var (first, second, other) = (kinds[0].First(), kinds[0].Skip(1).First(row => row.HairPath != kinds[0].First().HairPath), kinds[1].First());
        UICtrl.GetGroupNode(UIGroupEnum.Tip).AddChild(View.Viewport("", out var viewport, 300, 400));
        var preview = new PreviewModelCtrl(viewport);

        preview.Show(first.Id);
        var body = viewport.Stage.GetInChildren<Body>()!;
        preview.Show(second.Id);
        // Same build, so the body object stays and its hair is swapped.
        Assert.Same(body, viewport.Stage.GetInChildren<Body>());
        Assert.Same(LoaderCtrl.Instance.Load<Hairstyle>(second.HairPath), body.Hair);

        preview.Show(other.Id);
        var shown = viewport.Stage.GetAllInChildren<Body>();
        // Another build brings a second body. The first is kept but inactive, hence one active
        // body and two in all.
        Assert.Single(shown);
        Assert.NotSame(body, shown[0]);
        Assert.Equal(2, viewport.Stage.GetAllInChildren<Body>(includeInactive: true).Count);

        preview.Hide();
        game.Step();
        Assert.Empty(viewport.Stage.GetAllInChildren<Body>(includeInactive: true));
        preview.Show(first.Id);
        // Hide has dropped the bodies, so the first customer gets a new one even though its build
        // was shown before.
        Assert.NotSame(body, viewport.Stage.GetInChildren<Body>());

        // Held in a local so that it can still be asked whether it is alive once the preview is
        // gone.
        var stage = viewport.Stage;
        preview.Destory();
        game.Step();
        Assert.False(stage.IsAlive());
    });

    [Fact]
    public void ACelebrationFilmsTheChangingRoomOfTheMapItIsOn() => Scenario.Run(game =>
    {
        var kind = Data_Customer.data.Values.First();
        foreach (var map in new[] { 1, 2 })
        {
            // The scenario already starts on map 1, so only the second round has to travel.
            if (map != 1)
                game.EnterMap(map);
            var rig = TerrainCtrl.successRoomNode!;
            var curtain = TerrainCtrl.terrain!.Find("terrain/gengyishi/LianZiAnim/left")!;
            Assert.False(rig.Active);

            game.Open(() => UnlockRoleWindow.Open(new HandbookInfo(kind.Id)));
            game.Wait(1);
            Assert.True(rig.ActiveInTree);
            // One second into the celebration the curtain has been drawn aside to about 0.24 of
            // its width.
            Assert.Equal(0.24f, curtain.LocalScale.X, 0.01f);
            Assert.NotNull(rig.GetInChildren<Body>());

            game.Wait(3);
            game.Tap("UnlockRoleWindow/btnClose");
            game.Step();
            Assert.False(rig.Active);
            // Inactive nodes are searched too: the body has to be gone, not just hidden along with
            // the rig.
            Assert.Null(rig.GetInChildren<Body>(includeInactive: true));
        }
    });
}
