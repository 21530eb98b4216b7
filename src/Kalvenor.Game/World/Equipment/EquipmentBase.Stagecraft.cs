namespace Kalvenor.Game.World;

// What all kinds of equipment do with their customer, their model and their timers.
public partial class EquipmentBase
{
    protected const float SmallPuff = 2.5f;
    protected const float BigPuff = 4;

    private string subModelPath = "";

    /// <summary>The customer who holds the slot, if he is still on the map.</summary>
    protected Customer? User => CustomerMgr.GetCustomerByID(usingCustomerID);

    protected VenueBase? Venue => VenueCtrl.GetVenueByType(venueType);

    protected int SlotIndex => equipmentID - 1;

    protected bool IsOdd => int.IsOddInteger(equipmentID);

    /// <summary>The model that equipment without staged models has built under its slot.</summary>
    protected Node? SubModel => Model.Find("equip");

    /// <summary>The smoke that covers a customer's jump on or off.</summary>
    protected static void Puff(Vector3 point, float scale)
    {
        if (scale > 0)
        {
            VenueUtil.Play("EffectRes/fx_smoke", point + new Vector3(0, 0.8f, 0), scale);
        }
    }

    /// <summary>Dresses a customer for the occasion, until his own clothes are put back.</summary>
    protected static void Dress(Customer customer, Func<Data_CustomerClass, string> outfitPath)
    {
        if (LoaderCtrl.Instance.Load<Outfit>(outfitPath(Data_Customer.data[customer.roleType])) is { } outfit)
        {
            customer.SetMaterial(outfit);
        }
    }

    /// <summary>Takes a customer off his feet and poses him.</summary>
    protected static void Mount(Customer customer, Vector3 place, CustomerAnim pose, bool keepsShadow)
    {
        customer.SetNavDisable();
        customer.SetPosition(place);
        customer.ShowShadow(keepsShadow);
        customer.ShowAnim(pose);
    }

    /// <summary>Stands a customer on the floor again.</summary>
    protected static void Release(Customer customer, Vector3 place)
    {
        customer.Node.KillTweens();
        customer.SetPosition(place);
        customer.SetNavEnable();
        customer.ShowShadow(true);
        customer.ShowAnim(CustomerAnim.Idle);
    }

    /// <summary>A point near the model, in world axes.</summary>
    protected Vector3 At(float x, float y, float z) => GetPosition() + new Vector3(x, y, z);

    protected int ItemLevel(int item) => CheckingMgr.GetPropertyLv(venueType, item);

    protected int ItemStage(int item) => VenueUtil.ItemStage(venueType, item);

    /// <summary>Makes a model the <see cref="SubModel"/>. Answers false when it already was.</summary>
    protected bool ShowSubModel(string path, float yaw = 0)
    {
        if (path == subModelPath)
        {
            return false;
        }

        subModelPath = path;
        SubModel?.DestroyNow();
        VenueUtil.Spawn(path, Model, yaw)?.Name = "equip";
        return true;
    }

    /// <summary>Calls back once, unless the equipment has ended by then.</summary>
    protected TimerEvent Later(float seconds, Action action) => Schedule(seconds, repeats: false, action);

    /// <summary>Calls back from the next frame on, until it is cancelled or the equipment ends.</summary>
    protected TimerEvent Every(float seconds, Action action) => Schedule(seconds, repeats: true, action);

    /// <summary>Calls back once, when a customer has come within reach of a point.</summary>
    protected TimerEvent WhenNear(int customerId, Vector3 point, float reach, Action action)
    {
        const float CheckSeconds = 0.05f;
        TimerEvent watch = default;
        watch = Every(CheckSeconds, () =>
        {
            if (CustomerMgr.GetCustomerByID(customerId) is not { } customer)
            {
                watch.Cancel();
            }
            else if (customer.Position.Distance2D(point) < reach)
            {
                watch.Cancel();
                action();
            }
        });
        return watch;
    }

    /// <summary>The key of its timers, spelled once: equipment in use schedules over and over.</summary>
    private string? timerKey;

    private TimerEvent Schedule(float seconds, bool repeats, Action action)
    {
        return TimerCtrl.Instance
            .AddTimer(timerKey ??= $"{venueType}/{equipmentID}", seconds, repeats ? TimerCtrl.Forever : 0, RunWhileEnabled, isRunOnce: repeats)
            .AttachToNode(Model.Parent);

        void RunWhileEnabled()
        {
            if (IsEnable)
            {
                action();
            }
        }
    }
}
