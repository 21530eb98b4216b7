/*
 * Checks that a hoarding's advert nodes and its surface follow its feature and its own switch:
 * bare and paused while the feature is closed, up soon after it is added when open, and down again
 * once its node is inactive. One test uses the hoarding of a built map, the other builds its own.
 */
namespace Kalvenor.Game.Tests.Shop;

public sealed class AdSpaceTests
{
    [Fact]
    public void TheMapsHoardingStaysBareWhileItsFeatureIsClosed() => Scenario.Run(game =>
    {
        game.BuildMap();
        var hoarding = game.Find("adSpace0").Get<SceneAdSpaceComp>()!;
        game.Wait(1.1f);

        Assert.False(SystemStateCtrl.Instance.CheckSysIsOpen(hoarding.SysTemId));
        Assert.False(hoarding.AdSpacae!.Active || hoarding.CubePlan!.Active);
        // The search takes in inactive nodes, since the surface may hang below one that is
        // switched off.
        Assert.True(hoarding.Node.GetInChildren<AdSpaceSurface>(includeInactive: true)!.IsPaused);
    });

    [Fact]
    public void AHoardingWhoseFeatureIsOpenPutsItsAdvertsUpAndTakesThemDownWhenSwitchedOff() => Scenario.Run(game =>
    {
        // The second pass has no surface, and the nodes must still go up and down without one.
        foreach (var hasSurface in new[] { true, false })
        {
            var (hoarding, surface) = Hoarding(hasSurface);
            Assert.False(hoarding.AdSpacae!.Active);
            game.Wait(0.1f);
            Assert.True(hoarding.AdSpacae.Active && hoarding.CubePlan!.Active);
            Assert.True(surface is null or { IsPaused: false, Enabled: true });

            hoarding.Node.SetActive(false);
            Assert.False(hoarding.AdSpacae.Active || hoarding.CubePlan.Active);
            Assert.True(surface is null or { IsPaused: true });
        }
    });

    /// <summary>A hoarding bound to the settings, which are open from the start.</summary>
    private static (SceneAdSpaceComp Hoarding, AdSpaceSurface? Surface) Hoarding(bool hasSurface)
    {
        var node = new Node("hoarding");
        node.AddChild("CubePlan");
        var face = node.AddChild("Ad Space").AddChild(new Widget("surface"));
        var surface = hasSurface ? face.Add<AdSpaceSurface>() : null;
        Scene.Add(node);
        // The component goes on last, when its named children are in place and the node is in the
        // scene.
        return (node.Add(new SceneAdSpaceComp { SysTemId = (int)SystemTypeEnum.SheZhi }), surface);
    }
}
