namespace Kalvenor.Game.World;

// The named nodes of the loaded map. All are null between maps, and so are those that a map does without.
public static partial class TerrainCtrl
{
    /// <summary>The map's root.</summary>
    public static Node? terrain { get; private set; }

    /// <summary>A plot for each venue, named after it.</summary>
    public static Node? buildUpgrade { get; private set; }

    /// <summary>A lock sign for each venue, named after it.</summary>
    public static Node? buildLock { get; private set; }

    /// <summary>The wall pieces.</summary>
    public static Node? weiqiang { get; private set; }

    public static Node? bus { get; private set; }

    public static Node? busCamera { get; private set; }

    public static Node? gift { get; private set; }

    public static Node? giftEffect { get; private set; }

    public static Node? giftui { get; private set; }

    /// <summary>The spots at which visitors wait.</summary>
    public static Node? npc { get; private set; }

    /// <summary>Where the very first customer starts.</summary>
    public static Node? npcGuide0 { get; private set; }

    /// <summary>Hints that something can be afforded.</summary>
    public static Node? arrow { get; private set; }

    public static Node? management { get; private set; }

    public static Node? fx_management { get; private set; }

    public static Node? lucky { get; private set; }

    public static Node? fx_lucky_pool { get; private set; }

    public static Node? challengeTowerNode { get; private set; }

    public static Node? challengeTowerRolesNode { get; private set; }

    public static Camera? challengeTowerCamera { get; private set; }

    /// <summary>The changing room's camera rig, which films a kind of customer's celebration; hidden until then.</summary>
    public static Node? successRoomNode { get; private set; }

    /// <summary>Parts the changing room's curtains.</summary>
    public static Animator? successRoomCurtainAnim { get; private set; }

    /// <summary>The display models of the cards.</summary>
    public static Node? kaipaimoxing { get; private set; }

    public static Node? bear { get; private set; }

    public static Node? dravik { get; private set; }

    public static Node? zelvana { get; private set; }

    private static void FindNodes(Node? root)
    {
        terrain = root;
        buildUpgrade = root?.Find("buildUpgrade");
        buildLock = root?.Find("buildLock");
        weiqiang = root?.Find("weiqiang");
        bus = root?.Find("bus");
        busCamera = root?.Find("busCamera");
        gift = root?.Find("gift");
        giftEffect = gift?.Find("gift/gift/giftEffect");
        giftui = gift?.Find("gift/giftui");
        npc = root?.Find("npc");
        npcGuide0 = root?.Find("npcGuide0");
        arrow = root?.Find("arrow");
        management = root?.Find("management");
        fx_management = root?.Find("fx_management");
        lucky = root?.Find("lucky");
        fx_lucky_pool = lucky?.Find("fx_lucky_pool");
        challengeTowerNode = root?.Find("terrain/zhanshitai/zhanshitai/challengeTower");
        challengeTowerRolesNode = challengeTowerNode?.Find("roles");
        challengeTowerCamera = challengeTowerNode?.Find("challengeTowerCamera")?.Get<Camera>();
        successRoomNode = root?.Find("terrain/gengyishi/PreviewModel");
        successRoomNode?.SetActive(false);
        successRoomCurtainAnim = root?.Find("terrain/gengyishi/LianZiAnim")?.Get<Animator>();
        kaipaimoxing = root?.Find("kaipaimoxing");
        bear = root?.Find("bear");
        dravik = root?.Find("dravik");
        zelvana = root?.Find("zelvana");
    }
}
