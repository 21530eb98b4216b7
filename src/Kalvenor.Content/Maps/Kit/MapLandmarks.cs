/*
 * Builds the named nodes of a map from its plan's landmarks. AddTo runs the helpers in turn and
 * collects the nodes that stand in walkers' way. Stand turns a spot into a named node, Walk turns
 * a list of spots into numbered points, Tappable fits a collider and Sparkling adds particles. The
 * game finds these nodes by name, so names and nesting must stay as they are, odd spellings
 * included. Several nodes are left switched off for other code to show.
 */
namespace Kalvenor.Content;

/// <summary>Adds the named things and points that the game looks for under a map's root.</summary>
internal static class MapLandmarks
{
    /// <summary>Returns those that walkers must go round.</summary>
    public static Node[] AddTo(Node map, MapPlan plan)
    {
        var marks = plan.Landmarks;
        AddWalks(map, marks);
        AdHoardings.AddTo(map, marks);
        List<Node> solids = [AddOffice(map, plan), AddGift(map, marks.Gift), .. SeasonalOrnaments.AddTo(map, plan)];
        // The displays join the solids as their shared parent, one entry for the lot.
        if (plan.IsMain)
        {
            var cards = map.AddChild("kaipaimoxing");
            // Names and builds count from 1, so spot 0 becomes Card1. AddChild returns the
            // display, and Parent steps back to the card's node, which is the one that gets the
            // collider.
            foreach (var (index, spot) in marks.Cards.Index())
                Tappable(Stand(cards, $"Card{index + 1}", Surroundings.Grounded(spot, plan)).AddChild(CardDisplays.Build(index + 1)).Parent!);
            solids.AddRange(cards, AddLuckyPool(map, Surroundings.Grounded(marks.LuckyPool, plan)));
        }

        var mascot = Stand(map, "bear", marks.Mascot).Showing(Attractions.Mascot.Mesh(0));
        mascot.Add(new Animator(mascot.Swinging("sway", 2.4f, new(0, 10, 3))) { PlaysByItself = true });
        // Switched off, the mascot is still returned among the solids, so its place is reported
        // before it appears.
        mascot.SetActive(false);
        return [.. solids, mascot];
    }

    static void AddWalks(Node map, Landmarks marks)
    {
        var visitors = map.AddChild("npc");
        // Point 0 is where the visitor stands, turned to the viewer, and point 1 is at x 4, 4
        // further along z: a spot at (0.8, 11) is paired with (4, 15).
        foreach (var (index, spot) in marks.Visitors.Index())
            Walk(visitors, $"{index}", [spot with { Yaw = Toward.Viewer }, new(4, spot.Z + 4)]);
        map.AddChild("npcGuide0", new(3, 0, 10));
        Stand(map, "dravik", marks.Dravik);
        Walk(map, "zelvana", marks.ZelvanaWalk);
        Walk(map, "CarbonWalkPos", marks.CarbonWalk);
        Walk(map.AddChild("employeeWalkpos"), "caiwuWaklPos", marks.AccountantWalk);

        var seasonal = map.AddChild("AllPoses");
        Walk(seasonal, "Nvwu", marks.WitchWalk);
        Walk(seasonal, "Mummy", marks.MummyWalk);
        Walk(seasonal, "SantaClaus", marks.SantaWalk);
        Walk(seasonal, "Reindeer", marks.ReindeerWalk);
    }

    static Node AddOffice(Node map, MapPlan plan)
    {
        var spot = Surroundings.Grounded(plan.Landmarks.Office, plan);
        var office = Tappable(Stand(map, "management", spot).Showing(plan.Theme.Office.Mesh(1)));
        // The top comes from the mesh's own bounds, which is right as long as the office is turned
        // only about y and not scaled.
        var roof = spot.Position + new Vector3(0, office.Get<MeshView>()!.Mesh.Bounds.Max.Y, 0);
        // Parent steps back from the bobbing arrow to the node named arrow, so that is the one
        // switched off, and activating it alone brings the arrow up.
        map.AddChild("arrow", roof).AddChild(MapProps.BobbingArrow(0.6f)).Parent!.SetActive(false);
        Sparkling(map.AddChild("fx_management", roof), Emblems.Heart(1), spread: 3, Paints.Pink, Paints.Red).SetActive(false);
        return office;
    }

    /// <summary>
    /// The root, the plinth and the box are nested and all named gift, so a path to the box repeats
    /// the name. The wobble is on the box, which leaves the plinth still. The collider comes last
    /// because it has to enclose both meshes.
    /// </summary>
    static Node AddGift(Node map, Spot spot)
    {
        var gift = Stand(map, "gift", spot);
        var stand = gift.Part("gift", Attractions.Plinth.Mesh(0));
        var box = stand.Part("gift", Attractions.GiftBox.Mesh(0), new(0, 0.3f, 0));
        box.Add(new Animator(box.Swinging("wobble", 1.8f, new(0, 9, 3))) { PlaysByItself = true });
        Sparkling(box.AddChild("giftEffect", new(0, 1, 0)), Polygon.Star(0.7f, 0.3f, 4), spread: 0.9f, Paints.Lamplight, Paints.Gold);
        stand.AddChild("giftui", new(0, 2.6f, 0));
        return Tappable(gift);
    }

    static Node AddLuckyPool(Node map, Spot spot)
    {
        // The collider is fitted before the spray and the sparkle are added, so it measures the
        // pool's own model.
        var pool = Tappable(Stand(map, "lucky", spot).Showing(Attractions.LuckyPool.Mesh(0)));
        pool.AddChild("spray", new(0, 2.2f, 0)).Add(Attractions.Spray());
        Sparkling(pool.AddChild("fx_lucky_pool", new(0, 1, 0)), Emblems.Circle(0.8f, 10), spread: 1.8f, Paints.Gold, Paints.Yellow)
            .SetActive(false);
        return pool;
    }

    static Node Sparkling(Node node, Vector2[] outline, float spread, params Color[] colors)
    {
        node.Add(new Particles(Shape.Of(s => s.Glowing(s => s.Slab(default, outline, 0.05f, Color.White))))
        {
            // The number grows with the spread and is cut to a whole one: 3 gives 21, 1.8 gives 12
            // and 0.9 gives 6.
            Count = (int)(7 * spread),
            Life = 1.8f,
            Loops = true,
            Area = new(spread, 0.2f, spread),
            Velocity = new(0, 1.1f, 0),
            Scatter = new(0.2f),
            Size = 0.3f,
            Colors = colors,
            FacesViewer = true,
        });
        return node;
    }

    /// <summary>Gives a node a collider round all that it shows.</summary>
    static Node Tappable(Node node)
    {
        // Each mesh's bounds go from its own space to the world and then into the node's, so the
        // box lines up with the node however it is turned. Meshes added later are not counted, and
        // the node's scale must not be zero, since it could not be inverted.
        Matrix4x4.Invert(node.WorldMatrix, out var toLocal);
        var box = node.GetAllInChildren<MeshView>()
            .Aggregate(Bounds.Empty, (all, view) => all.Including(view.LocalBounds.Transformed(view.Node.WorldMatrix * toLocal)));
        node.Add(new Collider { Center = box.Center, Size = box.Size });
        return node;
    }

    static Node Stand(Node parent, string name, Spot spot) => parent.AddChild(name, spot.Position, spot.Yaw);

    static void Walk(Node parent, string name, Spot[] spots)
    {
        var walk = parent.AddChild(name);
        // The points are named from 0 in the order of the array, so reordering the spots changes
        // the route.
        foreach (var (index, spot) in spots.Index())
            Stand(walk, $"{index}", spot);
    }
}
