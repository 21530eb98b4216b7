/*
 * Exercises the scene tree: the life of nodes and components, lookup by path, placement, loading,
 * templates, routines, destruction, and the camera with its colliders. Most tests build a few
 * nodes, let time pass with Run and then compare state. Witness writes down each callback that it
 * gets, and Heard empties that record, so every check covers only what happened since the one
 * before.
 */
using System.Collections;

namespace Kalvenor.Engine.Tests;

public sealed class SceneTests : EngineTest
{
    [Fact]
    public void AComponentFollowsItsNodeThroughItsWholeLife()
    {
        var parent = new Node("parent");
        // The parent is not in the scene yet, so the component has been told nothing.
        var witness = parent.AddChild("child").Add<Witness>();
        Assert.Equal("", witness.Heard());

        Scene.Add(parent);
        Assert.Equal("wake enable", witness.Heard());
        // Two frames of 0.02 seconds; start comes once, just before the first of them.
        Run(0.04f);
        Assert.Equal("start frame frame", witness.Heard());

        // The frame run while the parent is off is not heard by the child, and switching on again
        // repeats neither wake nor start.
        parent.SetActive(false);
        Run(0.02f);
        parent.SetActive(true);
        Assert.Equal("disable enable", witness.Heard());

        GameLoop.SetPaused(true);
        // Pausing twice must be told once, and the paused frame must not be heard.
        GameLoop.SetPaused(true);
        Run(0.02f);
        GameLoop.SetPaused(false);
        Assert.Equal("pause resume", witness.Heard());

        // Destroy waits for the frame to run: the component is still alive here, hears one more
        // frame and only then its end.
        parent.Destroy();
        Assert.True(witness.IsAlive());
        Run(0.02f);
        Assert.Equal("frame disable destroy", witness.Heard());
        Assert.False(witness.Node.IsAlive());
    }

    [Fact]
    public void PathsAreLiteralAndBacktrackAndOnlyAChildSearchSeesHiddenNodes()
    {
        var root = Scene.Create("root");
        // The first "#" has no button, so the search must go back and try the second.
        root.AddChild("#").AddChild("other");
        var wanted = root.AddChild("#").AddChild("button");
        Assert.Same(wanted, Scene.Find("root/#/button"));
        // The button is a grandchild, and a single name is looked for among direct children only.
        Assert.Null(root.Find("button"));

        wanted.SetActive(false);
        Assert.Same(wanted, root.Find("#/button"));
        Assert.Null(Scene.Find("root/#/button"));
    }

    [Fact]
    public void PlacementIsLeftHandedAndSurvivesAScaleOfZero()
    {
        var parent = Scene.Create("parent");
        (parent.Position, parent.Euler) = (new(1, 0, 0), new(0, 90, 0));
        // A quarter turn about Y carries the child's local +Z onto +X, so its 2 units add to the
        // parent's 1 and give x = 3.
        var child = parent.AddChild("child", new Vector3(0, 0, 2));
        AssertNear(new(3, 0, 0), child.Position);

        // Euler is in world terms, so it must read back unchanged although the parent is itself
        // turned by 90 degrees.
        child.Euler = new(37, 228, 10);
        AssertNear(new(37, 228, 10), child.Euler);
        AssertNear(Vector3.Transform(Vector3.UnitZ, Turn.Euler(37, 228, 10)), child.Forward);

        // A scale of zero cannot be divided out to find a local position, so zero is expected
        // instead of infinity or NaN.
        parent.LocalScale = Vector3.Zero;
        child.Position = new(5, 5, 5);
        AssertNear(Vector3.Zero, child.LocalPosition);
    }

    [Fact]
    public void ALoadReplacesAllButKeptNodes()
    {
        var (kept, dropped) = (Scene.Create("kept"), Scene.Create("dropped"));
        Scene.Keep(kept);
        AssetLibrary.Register(Scene.Folder + "Lobby", () => new SceneRecipe(() => [new Node("lobby")]));

        MainThread.Adopt();
        var load = Scene.Load("Lobby");
        // Loading is spread over later frames, so nothing is done until Run lets them pass.
        Assert.False(load.IsDone);
        Run(0.1f);

        Assert.True(load.IsDone);
        Assert.Equal(["kept", "lobby"], Scene.Roots.Select(root => root.Name));
        Assert.False(dropped.IsAlive());
    }

    /// <summary>One model path can serve several places, each of which dresses its copy its own way.</summary>
    [Fact]
    public void ACopyIsMadeForTheNodeThatItGoesUnder()
    {
        AssetLibrary.RegisterTemplate("Prefabs/Dressed", (Node? under) =>
        {
            var model = new Node("model");
            model.AddChild(under is null ? "plain" : $"for {under.Name}");
            return model;
        });
        var template = AssetLibrary.Load<Template>("Prefabs/Dressed")!;

        // Each call runs the builder again with the node that it was given; Build gives none,
        // hence "plain".
        var copies = new[] { template.Instantiate(new Node("one")), template.Instantiate(new Node("other")), template.Build() };

        Assert.Equal(["for one", "for other", "plain"], copies.Select(copy => copy.Children[0].Name));
        Assert.Equal(["one", "other"], copies[..2].Select(copy => copy.Parent!.Name));
    }

    [Fact]
    public void ARoutineStartsAtOnceWaitsAndDiesWithItsOwner()
    {
        var owner = Scene.Create("owner").Add<Witness>();
        var reached = 0;
        // The routine runs up to its first yield inside this call, which sets reached to 1.
        owner.StartRoutine(Count());
        Assert.Equal(1, reached);
        Run(0.9f);
        Assert.Equal(1, reached);
        // 1.1 seconds in all, past the one second wait, so the second step has run.
        Run(0.2f);
        Assert.Equal(2, reached);
        owner.Node.DestroyNow();
        // Long enough for two more steps, had the routine outlived its owner.
        Run(2);
        Assert.Equal(2, reached);

        IEnumerator Count()
        {
            for (reached = 1; ; reached++)
                yield return Wait.Seconds(1);
        }
    }

    [Fact]
    public void ANodeTellsOfItsEndWhileWholeAndRefusesToChangeAfterIt()
    {
        var row = Scene.Add(new Widget("row"));
        var label = row.AddChild(new Widget("label")).Add<Label>();
        // The slider's fill is a child of the row too, which makes three children with label and
        // gauge.
        var gauge = row.AddChild(new Widget("gauge")).Add(new Slider(row.AddChild(new Widget("fill")).Add<Image>()));
        label.Text = "alive";
        var seen = new List<string>();
        row.Destroying += () => seen.Add($"{label.Text} {row.Children.Count}");

        row.DestroyNow();
        // A second call must not raise Destroying again.
        row.DestroyNow();
        Assert.Equal(["alive 3"], seen);

        label.Text = "too late";
        gauge.Value = 0.5f;
        row.SetActive(true);
        Assert.Equal(("alive", 0f), (label.Text, gauge.Value));
        // One logged line for each refused change: the text, the value and the activation.
        Assert.Equal(3, Errors.RemoveAll(line => line.StartsWith("Refused to", StringComparison.Ordinal) && line.Contains(nameof(SceneTests))));
    }

    [Fact]
    public void TheCameraMapsTheScreenBothWaysAndPicksTheNearestCollider()
    {
        var rig = Scene.Create("rig");
        rig.Euler = new(37, 228, 0);
        // Stepping back along its own forward makes the camera look straight at the origin, which
        // therefore lies at the screen's centre.
        rig.Position = -rig.Forward * 200;
        var camera = rig.Add(new Camera { HalfHeight = 18 });
        var onScreen = camera.WorldToScreen(new(-4, 0, 0)).AsVector2();
        Assert.True(Vector2.GreaterThanAll(onScreen, Screen.Center), "-x runs up and to the right");
        AssertNear(new(-4, 0, 0), camera.ScreenToRay(onScreen).OnGround());

        Scene.Create("far").Add<Collider>();
        // Both colliders lie on the centre ray, this one 5 units nearer; it is made second, so
        // order of creation cannot pass for distance.
        var near = Scene.Create("near").Add<Collider>();
        near.Node.Position = -rig.Forward * 5;
        Assert.Same(near, Collider.Cast(camera.ScreenToRay(Screen.Center)));
        Assert.Null(Collider.Cast(camera.ScreenToRay(onScreen)));
    }

    sealed class Witness : Component
    {
        readonly List<string> heard = [];

        public string Heard()
        {
            var all = string.Join(' ', heard);
            heard.Clear();
            return all;
        }

        protected override void OnWake() => heard.Add("wake");
        protected override void OnEnable() => heard.Add("enable");
        protected override void OnStart() => heard.Add("start");
        protected override void OnFrame() => heard.Add("frame");
        protected override void OnPause(bool paused) => heard.Add(paused ? "pause" : "resume");
        protected override void OnDisable() => heard.Add("disable");
        protected override void OnDestroy() => heard.Add("destroy");
    }
}
