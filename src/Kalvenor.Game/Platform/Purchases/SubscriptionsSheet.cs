/*
 * Lists the subscriptions that the store reports as running, each with its end or renewal day.
 * Open shows the sheet, hands it the store and has Fill draw the rows. The store holds the state:
 * a row's cancel button changes it there, and Fill then draws the whole list again.
 */
using System.Globalization;

namespace Kalvenor.Game.Platform;

/// <summary>Stands in for the phone store's page of subscriptions, where the player ends one.</summary>
public sealed class SubscriptionsSheet : StandInSheet
{
    private Widget list = null!, none = null!;
    private ButtonPress close = null!;
    private LocalPurchaseStore store = null!;

    public static void Open(LocalPurchaseStore store)
    {
        var sheet = Show<SubscriptionsSheet>();
        sheet.store = store;
        // Fill reads the store, so it has to come after the assignment above.
        sheet.Fill();
    }

    protected override Widget Build() =>
        Window(
            Sheet("#",
                Title("StandIn_Subscriptions", Tone.Teal),
                Text("StandIn_TestPurchase", TextStyle.Small),
                Column("list", 16).FillWidth().Out(out list),
                Text("StandIn_NoSubscriptions", TextStyle.Body).Out(out none),
                Button("close", out close, Tone.Go, "Common_89")));

    protected override void OnWake() => close.Clicked += OnBack;

    protected override void OnBack() => Dismiss();

    private void Fill()
    {
        // ToList takes a copy first, because destroying a child while walking the live collection
        // could break the loop.
        foreach (var old in list.Children.ToList())
        {
            old.DestroyNow();
        }

        var running = store.RunningSubscriptions();
        none.SetActive(running.Count == 0);
        foreach (var subscription in running)
        {
            list.AddChild(Row(subscription));
        }
    }

    private Widget Row(LedgerSubscription subscription)
    {
        var texts = LanguageCtrl.Instance;
        var day = subscription.Ends.ToString("d", CultureInfo.CurrentCulture);
        var row = ListRow(subscription.Product,
            Column(4,
                Label("name", out var name, TextStyle.Name.Left),
                Label("when", out var when, TextStyle.Small.Left)).Flex(),
            Button("cancel", out var cancel, Tone.Danger, "Common_90"));
        name.Text = ProductNames.Of(subscription.Product);
        when.Text = texts.Format(subscription.Cancelled ? "StandIn_Ends" : "StandIn_Renews", day);
        // A cancelled subscription can still be listed until it ends, but has nothing left to
        // cancel.
        cancel.Node.SetActive(!subscription.Cancelled);
        cancel.Clicked += () =>
        {
            store.Cancel(subscription);
            // This destroys the very row that was clicked, so nothing after it may use that row's
            // widgets.
            Fill();
        };
        return row;
    }
}
