/*
 * Draws a kind's progress as a road from its default weight to its last target, with a mark and a
 * reward for each star. SetElementInfo sets the kind, its model and its traits, and leaves the
 * rest to Refresh. Refresh reads the handbook page anew and also runs when an event reports a goal
 * reached or a reward claimed for this kind.
 */
namespace Kalvenor.Game.Collection;

/// <summary>One kind of customer's goals. A kind that has no page yet is shown at its default weight, with no stars.</summary>
public sealed class CustomerObjectiveElement : UIElement<uiCustomerObjectiveElement>
{
    private readonly List<DetailRewardItem> rewards = [];
    private PreviewModelCtrl preview = null!;
    private int customerId;

    /// <param name="info">The kind's id.</param>
    public override void SetElementInfo(object? info = null)
    {
        // The argument has to be a boxed int; null or another type throws here.
        customerId = (int)info!;
        preview.Show(customerId);
        // The children are copied to a list first, because destroying them can change the
        // collection being walked.
        ui.personalityNode.Children.ToList().ForEach(trait => trait.DestroyNow());
        foreach (var (index, trait) in Data_Customer.data[customerId].personality.Index())
        {
            UICtrl.CreateElement<DetailPersonalityItem>(ui.personalityNode).ShowPersonalityInfo(trait, index);
        }

        Refresh();
    }

    protected override void OnAwake()
    {
        preview = new PreviewModelCtrl(ui.rawImg);
        // One reward item is made for each mark, in the same order, so that Refresh can pair them
        // by index.
        rewards.AddRange(ui.Objectives.Select(_ => UICtrl.CreateElement<DetailRewardItem>(ui.rewardNode)));
        eventActionMap[GameEventDefines.Event_On_Get_Weight_Objective_Reward] = args => OnPageChanged(GameEvents.GetWeightObjectiveReward, args);
        eventActionMap[GameEventDefines.Event_On_Complete_Weight_Objective] = args => OnPageChanged(GameEvents.CompleteWeightObjective, args);
    }

    private void Refresh()
    {
        // A page made here is not added to the handbook, so looking at a kind does not unlock it.
        var page = HandbookCtrl.Instance.GetInfo(customerId) ?? new HandbookInfo(customerId);
        var kind = page.GetConfigData();
        // With a default of 100 and a last target of 60, a weight of 90 gives 10 / 40 = 0.25. The
        // clamp keeps a weight above the default at 0 and one below the last target at 1.
        float ShareOfRoad(float weight) => Math.Clamp((kind.DefaultWeight - weight) / (kind.DefaultWeight - kind.TargetWeights[^1]), 0, 1);
        void Place(Widget mark, float weight) =>
            mark.AnchoredPosition = mark.AnchoredPosition with { X = ShareOfRoad(weight) * uiCustomerObjectiveElement.RoadLength };

        ui.stars.Show(page);
        ui.progress.Value = ShareOfRoad(page.lowestWeight);
        ui.lowestWeight.Text = HandbookGridElement.Kilos(page.lowestWeight);
        Place(ui.handle, page.lowestWeight);
        preview.SetFatFit(RoleFatFitHelper.CalFatFitByWeight(customerId, page.lowestWeight));
        // Marks count from 0 and stars from 1, so the mark at index 0 stands for star 1.
        foreach (var (index, (mark, weight)) in ui.Objectives.Index())
        {
            // A target of 0 is a star that this kind does not have.
            float target = kind.TargetWeights[index];
            Place(mark, target);
            mark.SetActive(target > 0);
            mark.Get<Image>()!.SetSprite(page.CheckCompleteObjective(index + 1) ? Icons.Star : Icons.StarEmpty);
            weight.Text = HandbookGridElement.Kilos(target);
            rewards[index].SetActivatedState(target > 0);
            rewards[index].SetInfo(page, index + 1);
        }
    }

    private void OnPageChanged(GameEvent<int, int> change, BaseEventArgs args)
    {
        // Both events carry the kind first and the star second; news of another kind is ignored.
        if (change.TryRead(args, out var kind, out _) && kind == customerId)
        {
            Refresh();
        }
    }
}
