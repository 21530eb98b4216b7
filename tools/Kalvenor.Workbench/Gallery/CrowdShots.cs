namespace Kalvenor.Workbench;

/// <summary>People at work on the first map, and everything that floats over them.</summary>
public sealed class CrowdShots : ShotSet
{
    public override IEnumerable<Shot> Shots =>
    [
        new("people/crowd", game => LookAtVenue(game, EnumVenue.RunMachine, 13)) { Size = GameDriver.Wide },
        new("people/close-up", game => LookAtVenue(game, EnumVenue.RunMachine, 4.8f)) { Size = GameDriver.Wide },
        new("people/guests", ShowGuests) { Size = GameDriver.Wide },
        new("people/widgets", ShowEveryWidget) { Size = GameDriver.Wide },
        new("people/fat-and-fit-close", game => ShowBodies(game, 5)) { Size = GameDriver.Wide },
        new("people/fat-and-fit", game => ShowBodies(game, 9)) { Size = GameDriver.Wide },
        new("people/fat-and-fit-far", game => ShowBodies(game, 18)) { Size = GameDriver.Wide },
    ];

    /// <summary>Blends that a customer passes through from arrival to the fittest.</summary>
    private static readonly float[] Blends = [80, 62, 45, 27, 10];

    /// <summary>How long a slimming in the third row takes, and how far apart their starts are.</summary>
    private const float SlimmingSeconds = 8, Stagger = 2;

    /// <summary>
    /// On the pavement at the gate: men, then women, from the arrival's blend to the fittest; and in the third row, people slimming
    /// through the blend as the rules change it, each started a little before the last, so that one picture shows the change under way.
    /// </summary>
    private static void ShowBodies(GameDriver game, float halfHeight)
    {
        foreach (var shown in Shown)
            CustomerMgr.DestoryCustomer(shown.id);
        Shown.Clear();
        var camera = Camera.Main!.Node;
        var middle = new Vector3(4, 0, 20);
        var across = camera.Right * 2.6f;
        var back = Vector3.Cross(Vector3.UnitY, camera.Right) * 3.2f;
        foreach (var (type, row) in new[] { (1, 0), (2, 1) })
        {
            for (var i = 0; i < Blends.Length; i++)
                Place(type, middle + (across * (i - 2)) - (back * row)).SetFatFit([Blends[i]]);
        }

        var slimming = Enumerable.Range(0, Blends.Length).Select(i => Place(1 + (i % 2), middle + (across * (i - 2)) + back)).ToList();
        foreach (var customer in slimming)
        {
            customer.SetFatFit([Blends[0]]);
            customer.DynamicChangeFatFit([Blends[^1]], SlimmingSeconds);
            game.Wait(Stagger, frameSeconds: 0.05f);
        }

        game.LookAt(middle + Vector3.UnitY, halfHeight);
        game.Wait(0.1f, frameSeconds: 0.05f);

        Customer Place(int type, Vector3 point)
        {
            var customer = CustomerMgr.CreateCustomerByType(point, type);
            customer.ChangeClothes(RoleMesh.ExerciseClothes);
            customer.SetRotate(new(0, 48, 0));
            Shown.Add(customer);
            return customer;
        }
    }

    /// <summary>Those that the last line-up placed, taken away before the next.</summary>
    private static readonly List<Customer> Shown = [];

    public override void Prepare(GameDriver game)
    {
        game.BuildMap(level: 60);
        game.Player.CoachDic[1] = game.Player.CoachDic[3] = game.Player.CoachDic[7] = 1;
        CoachCtrl.UpdateAllCoachModels();
        CoachIconCtrl.UpdateAllCoachIcons();
        DataCtrl.Instance.CurTerrainData.managemnetData.recruitLevel = ManagementInfoCtrl.Instance.TopRecruitLevel / 2;
        CustomerMgr.UpdateCustomerFlowRate();
        game.Wait(150, frameSeconds: 0.05f);
    }

    private static void LookAtVenue(GameDriver game, EnumVenue venue, float halfHeight)
    {
        game.LookAt(VenueCtrl.GetVenueByType(venue)!.GetPosition(), halfHeight);
        game.Wait(2);
    }

    /// <summary>The visitors and the walking staff, once they have found their places.</summary>
    private static void ShowGuests(GameDriver game)
    {
        game.Grant(CurrencyPropsIdEnum.GoodValue, 60);
        TerrainCtrl.NpcCreate();
        TerrainCtrl.NpcCreate();
        EmployeeCtrl.Instance.CheckCreateModel(EmployeeCtrl.EmployeeType.CaiWuJingYing);
        var dancer = LoaderCtrl.Instance.LoadAndInstantiate("Prefabs/NPC_Customer/Carbon", CoachCtrl.GetParentNode());
        dancer.Position = game.Find("CarbonWalkPos").Children[0].Position;
        game.Wait(14);
        game.LookAt(Scene.Find<NpcController>()!.Node.Position, 12);
        game.Wait(1);
    }

    /// <summary>Lines customers up along the road, each under one kind of widget.</summary>
    private static void ShowEveryWidget(GameDriver game)
    {
        var place = 0;
        game.LookAt(new(7, 1, 20), 9);
        Next().ShowBubble("Talk_101", emoji: CustomerEmoji.Good);
        Next().ShowEmoji(CustomerEmoji.Happy);
        Next().ShowStrengthTip();
        Over<WaitingCircle>(PrefabName.WaitingCircle, 3.5f).SetType(0, success: true, blue: false);
        Over<WaitingProgress>(PrefabName.WaitingProgress, 2.8f).SetType(0, success: true, exercise: true, needsCheer: false);
        Over<GetMoneyTip>(PrefabName.GetMoneyTip, 2).SetMoney(1280);
        Over<NumberChangeTip>(PrefabName.NumberChangeTip, 3).ShowValue("-8", Palette.Green, NumberChangeTip.WeightIcon);
        Over<AutoFollowTalkBubble>(PrefabName.TalkBubble, 2.5f).SetTextID("Carbon_5");
        Over<MoneyBubble>(PrefabName.MoneyBubble, 2);
        Over<CheckBubble>(PrefabName.CheckBubble, 2);
        Over<CoachAdd>(PrefabName.CoachAdd, 2.5f);
        Over<StuckCircle>(PrefabName.StuckCircle, 3.5f);
        Over<SweatEffect>(PrefabName.Sweat, 2);
        Over<CoachEncourage>(PrefabName.CoachEncourage, 3);
        game.Wait(1.1f);

        Customer Next()
        {
            var (row, column) = Math.DivRem(place++, 7);
            var camera = Camera.Main!.Node;
            var point = new Vector3(7, 0,
                20) + (camera.Right * (3.4f * (column - 3))) + (Vector3.Cross(Vector3.UnitY, camera.Right) * (8 * row - 3));
            var customer = CustomerMgr.CreateCustomerByType(point, 1 + (place % 12));
            customer.SetRotate(new(0, 48, 0));
            return customer;
        }

        T Over<T>(string path, float height) where T : AutoFollowEntity, new() =>
            AutoFollowMgr.CreateAutoFollowEntity<T>(path, Next().Node, 3, new(0, height, 0));
    }
}
