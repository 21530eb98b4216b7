/*
 * Takes the listed maps one at a time, builds each up level by level, and reports the scene parts
 * that are absent or lack what is asked of them. Faults hands each map to MapFaults, which looks
 * at the scene once and then at the venues after every build. What is expected is written as Need
 * records, and Unmet looks their paths up with the finder its caller passes and words the
 * failures. The needs are drawn from the game's current state, so EnterMap and BuildMap have to
 * run before them.
 */
namespace Kalvenor.Workbench;

/// <summary>
/// Every map, venue model and equipment model has the parts that the game moves, shows or writes on. The game does without most of
/// them silently, so each map is built up through all its stages and looked over.
/// </summary>
public sealed class SceneContractCheck : ICheck
{
    private static readonly int[] Maps = [1, 2, 3, 11, 12];
    private static readonly int[] Levels = [1, 40, 70, 80, 100];

    private static readonly Need[] EveryMap =
    [
        "buildUpgrade", "buildLock", "weiqiang", "bus", "busCamera", "npcGuide0", "fx_management", "gift/gift/gift/giftEffect",
        "gift/gift/giftui", Has<Collider>("gift"), Has<Collider>("management"), Pieces("npc", 2),
    ];

    private static readonly Need[] MainMap =
    [
        Has<Collider>("lucky"), "lucky/fx_lucky_pool", "dravik", "zelvana", "terrain/zhanshitai/zhanshitai/challengeTower/roles",
        Has<Camera>("terrain/zhanshitai/zhanshitai/challengeTower/challengeTowerCamera"),
    ];

    /// <summary>
    /// MapFaults gathers its faults in full before it returns, so one map is finished with before
    /// the next is entered.
    /// </summary>
    public IEnumerable<string> Faults(GameDriver game) => Maps.SelectMany(map => MapFaults(game, map).Select(fault => $"map {map}: {fault}"));

    private static IEnumerable<string> MapFaults(GameDriver game, int map)
    {
        // Asked before the map is entered, so a map without a scene gives one fault and the rest
        // are still checked.
        if (!AssetLibrary.Has<SceneRecipe>(Scene.Folder + Data_TerrainCfg.data[map].SceneName))
        {
            return ["has no scene"];
        }

        game.EnterMap(map);
        // IsActivityTerrain and Venues are told no map, so they are read only once EnterMap has
        // run.
        List<Need> needs = [.. EveryMap, .. ActivityTerrainCtrl.IsActivityTerrain() ? [] : MainMap, .. game.Venues.SelectMany(PlotNeeds)];
        // ToList makes the search happen now; left deferred, it would run on a scene that BuildMap
        // has since changed.
        var faults = Unmet("the scene", needs, TerrainCtrl.terrain!.Find).ToList();
        foreach (var level in Levels)
        {
            game.BuildMap(level);
            // The text names no level, so a part missing at three levels is reported three times.
            faults.AddRange(VenueCtrl.Venues.SelectMany(VenueFaults));
        }

        return faults;
    }

    private static IEnumerable<string> VenueFaults(VenueBase venue)
    {
        var model = venue.GetTransform();
        // Slots go by equipment number, counted from one: equipment 3 is looked for under
        // slots[2].
        var slots = model.Find("Upgrade")!.Children;
        return
        [
            .. Unmet($"{venue.venue}", [Pieces("Upgrade", CheckingMgr.VenueMaxSit(venue.venue)), .. Decorations(venue.venue), .. Needs(venue)], model.Find),
            .. venue.Equipment.SelectMany(equipment =>
                Unmet($"{venue.venue}'s equipment {equipment.ResPath}", Needs(equipment), name => PartOf(slots[equipment.equipmentID - 1], name))),
        ];
    }

    /// <summary>The shallowest of that name, because the pieces of an item are numbered just as the items are.</summary>
    private static Node? PartOf(Node slot, string name) => slot.Descendants().Where(node => node.Name == name).MinBy(node => node.Path.Count('/'));

    /// <summary>
    /// An absent part and an unfit one read alike: "lacks 'SwimRope' with 3 children" can mean no
    /// rope node or one with two children.
    /// </summary>
    private static IEnumerable<string> Unmet(string owner, IEnumerable<Need> needs, Func<string, Node?> find) =>
        needs.Where(need => find(need.Path) is not { } part || !need.IsMetBy(part)).Select(need => $"{owner} lacks '{need.Path}'{need.Detail}");

    /// <summary>
    /// The venue's enum name is part of the path, so renaming a member changes which node is looked
    /// for.
    /// </summary>
    private static Need[] PlotNeeds(EnumVenue venue) => Data_Building.data[(int)venue].Display == -1
        ? [$"buildUpgrade/{venue}"]
        : [Has<Collider>($"buildUpgrade/{venue}"), .. new[] { "Name", "Price", "BuildValue" }.Select(text => Has<Label>($"buildLock/{venue}/{text}"))];

    private static Need[] Decorations(EnumVenue venue)
    {
        if (!VenueCtrl.HasItems(venue))
        {
            return [Pieces("Little", CheckingMgr.VenueCurrentLittle(venue))];
        }

        // Indexes count from zero, so the highest plus one is the number needed: rows listing 0, 2
        // and 5 need 6 pieces. An item that lists none gets -1 + 1 = 0 and passes even without a
        // child of its own.
        return
        [
            .. VenueConfigCtrl.CurrentCfg.mulitpItemDic[venue].Items
                .Select(item => (Index: item.Key, Count: item.Value.SelectMany(row => row.LittleIndexes).DefaultIfEmpty(-1).Max() + 1))
                .Select(item => new Need("Little", $" with {item.Count} pieces for item {item.Index}",
                    little => (little.Children.ElementAtOrDefault(item.Index)?.Children.Count ?? 0) >= item.Count)),
        ];
    }

    /// <summary>
    /// The divisions round up: 9 seats at four to a desk need (9 + 3) / 4 = 3 desks.
    /// </summary>
    private static Need[] Needs(VenueBase venue) => venue switch
    {
        RunMachineVenue => [Has<MeshView>("paobu/diban/daizi")],
        FitnessRingVenue => ["CoachRing"],
        RestrountVenue => [Pieces("desks", (CheckingMgr.VenueMaxSit(venue.venue) + 3) / 4)],
        WaterBarVenue => [Pieces("desks", 4)],
        RiverRestrountVenue => [Pieces("Desks", (CheckingMgr.VenueMaxSit(venue.venue) + 1) / 2)],
        MusicWaterBarVenue or MusicWaterBar_AT2Venue => [Pieces("SeatPos", 4)],
        SushiVenue => [Plays("CanTingAnim", "sushi")],
        BarbecueVenue => ["FirePos", Pieces("Desk", 3)],
        SkiMachineVenue => [Pieces("SkiGround", 3)],
        WinterSwimVenue => [Pieces("SwimRope", 3)],
        SaunaVenue => ["SaunaRoom0/Close", Pieces("SaunaRoom0/Open", 5), Plays("Doors", "sauna_door_open"), Plays("Doors", "sauna_door_close")],
        StoreVenueBase => ["EnterPos", "SellerPos"],
        _ => [],
    };

    /// <summary>
    /// PartOf compares these with single node names, so they are bare names and not paths as for
    /// venues.
    /// </summary>
    private static Need[] Needs(EquipmentBase equipment) => equipment switch
    {
        DressRoomEquipment => [Plays("dressAnim", "dressRoom_open"), Plays("dressAnim", "dressRoom_close")],
        RunMachineEquipment => [Has<MeshView>("roll")],
        RopeEquipment => ["ropeStatic", Has<Animator>("ropeAnim")],
        EllipticalMachineEquipment or BoatingEquipment => [Has<Animator>("Anim")],
        SkipRopeEquipment => [Has<Animator>("ShengZiAnim")],
        SprintEquipment => ["Box"],
        CircleRideEquipment => [Plays("Bike", "bike_ride")],
        Boat_AT2Equipment => ["Boat"],
        WinterSwimEquipment => ["swim_wave"],
        SushiEquipment => [Pieces("Taocan", 3)],
        ShowerEquipment => ["MenLian", "PenTou", "Desk", "ZhiWuJia", "MaoJin", "DiBan"],
        ToiletEquipment => ["Mosaic", "Men_0", "0", Pieces("1", 3), "3", "4", "6", "8"],
        SuiteRoomEquipment => ["0"],
        WarmRoomEquipment => ["0", "2", "4"],
        FishingEquipment => [Has<Animator>("0"), "2", "4", "6"],
        TanningEquipment => ["DiTan"],
        ScreenRoomEquipment => ["ditan"],
        _ => [],
    };

    private static Need Has<T>(string path) where T : class =>
        new(path, $" with a {typeof(T).Name}", part => part.GetInChildren<T>(includeInactive: true) != null);

    private static Need Pieces(string path, int count) => new(path, $" with {count} children", part => part.Children.Count >= count);

    /// <summary>
    /// The clip is sought on the one animator that GetInChildren answers, and having no animator
    /// counts as unmet.
    /// </summary>
    private static Need Plays(string path, string clip) =>
        new(path, $" with the clip '{clip}'", part => part.GetInChildren<Animator>(includeInactive: true)?.Find(clip) != null);

    /// <summary>A part that must be there, and what it must be like.</summary>
    private sealed record Need(string Path, string Detail, Func<Node, bool> IsMetBy)
    {
        /// <summary>
        /// Lets a bare string stand in a list of needs; its test passes everything, since Unmet has
        /// already seen that the node exists.
        /// </summary>
        public static implicit operator Need(string path) => new(path, "", _ => true);
    }
}
