namespace Kalvenor.Game.People;

// After a use: paying, saying how it went, being weighed and moving on.
public sealed partial class Customer
{
    private const int CoinSound = 109;

    private bool IsBeingWeighed => VenueCtrl.IsWeighingScale(currentVenueType);

    private void UseFinish_OnEnter()
    {
        if (!venueList.Contains(currentVenueType))
        {
            LogUtils.Error("Error current venue:" + currentVenueType);
            EndExercise();
            GoOut();
            return;
        }

        // Sell stores earn through their own money bubbles.
        if (isExerciseSuccess && VenueCtrl.LayoutOf(currentVenueType) != VenueType.MultipUpdateItemsStore)
        {
            Pay(CheckingMgr.VenueGetCoin(currentVenueType));
        }

        CommentOnResult();
        if (IsBeingWeighed)
        {
            RecordWeighing();
        }

        var result = (CustomerAnim)(isExerciseSuccess ? Building.SucCustomerAnim : Building.FailCustomerAnim);
        if (Equipment is { WalksOnTo: { } farther } machine)
        {
            // One who walks on from his step down shows how it went once he stands where he walked to, and sets off when he would
            // have, had he stepped down there: his way out takes the time he would have stood showing it.
            walkingOut = (farther, result, FrameTime.Elapsed + MathF.Max(WaitOf(result), machine.LeavesAfter));
        }
        else
        {
            // He sets off once the machine lets him out.
            After(MathF.Max(ShowResult(result), Equipment?.LeavesAfter ?? 0), leaveEquipment);
        }

        GuideCtrl.CompleteObjectGuide(GuideCue.FinishedUse);
        joinedVenueList.Add(currentVenueType);
        if (IsGuide && currentVenueType == EnumVenue.CheckIn)
        {
            ShowBubble("Talk_103");
            GuideShowArr(8, ArrowOverHead);
        }
    }

    /// <summary>Shows how a use went, and answers how long the pose is let run.</summary>
    private float ShowResult(CustomerAnim result)
    {
        if (Equipment is { IsStepping: true } machine)
        {
            // One stepping down from his machine shows how it went once he stands beside it, and sets off as he would have.
            machine.PoseOnceDown(result < 0 ? CustomerAnim.Idle : result);
            return WaitOf(result);
        }

        var wait = ShowAnim(result);
        if (CurrentAnim() == CustomerAnim.Idle)
        {
            // A venue without a result pose must not leave the customer sitting on air beside the seat.
            ShowAnim(CustomerAnim.Idle);
        }

        return wait;
    }

    /// <summary>Where one who walks on from his machine is going, the pose he takes up once there, and when he sets off again.</summary>
    private (Vector3 To, CustomerAnim Pose, float LeavesAt)? walkingOut;

    private void UseFinish_OnUpdate()
    {
        if (walkingOut is { } way && IsOnFoot && targetPos == way.To && HasArrived())
        {
            walkingOut = null;
            ShowAnim(way.Pose < 0 ? CustomerAnim.Idle : way.Pose);
            After(MathF.Max(0, way.LeavesAt - FrameTime.Elapsed), leaveEquipment);
        }
    }

    private void UseFinish_OnLeave() => walkingOut = null;

    private void Pay(BigInteger amount)
    {
        if (amount <= 0)
        {
            return;
        }

#pragma warning disable RS0030 // A customer's coins come again and again.
        GameBackpackCtrl.Instance.AddProps(CurrencyPropsIdEnum.Coin, amount, true);
#pragma warning restore RS0030
        Attach<GetMoneyTip>(PrefabName.GetMoneyTip, 1, new(0, 2, 0)).SetMoney(amount);
        if (Equipment is not null)
        {
            var (effect, scale) = IsBeingWeighed ? (EquipmentBase.WeighedEffect, 3) : (EquipmentBase.PaidEffect, 1);
            EffectCtrl.Play(effect, Position + new Vector3(0, 1.5f, 0), scale, CoinSound);
        }
    }

    private void CommentOnResult()
    {
        var chance = isExerciseSuccess ? Building.ShowBubblePercent : Building.ShowBubbleFail;
        if (chance <= 0)
        {
            return;
        }

        var speaks = Dice.Value <= chance;
        var emoji = (isExerciseSuccess, IsBeingWeighed) switch
        {
            (true, true) => CustomerEmoji.LoseWeight,
            (true, false) => speaks ? CustomerEmoji.Good : CustomerEmoji.Happy,
            (false, true) => CustomerEmoji.OverWeight,
            (false, false) => CustomerEmoji.Bad,
        };
        if (isExerciseSuccess && CustomerStuckCtrl.IsCustomerStuck(id))
        {
            ShowBubble("Stuck1");
        }
        else if (speaks)
        {
            SayOneOf(isExerciseSuccess ? Building.ActSucWord : Building.ActFailWord, emoji);
        }
        else
        {
            ShowEmoji(emoji);
        }
    }

    private void RecordWeighing()
    {
        HandbookCtrl.Instance.ToRecordCustomerWeight(roleType, currentWeight);
        if (HandbookCtrl.Instance.IsCompleteAllObjectives(roleType))
        {
            ChangeClothes(SuccessClothes);
        }

        if (!CheckingMgr.HasUnLock(EnumVenue.WeighingScale))
        {
            return;
        }

        if (IsLoseWeightSuccess(currentVenueType))
        {
            HandbookCtrl.Instance.CustomerCompleteObjects(roleType);
        }
        else
        {
            EventDispatcher.Instance.TriggerEvent(GameEventDefines.CustomerFailObject);
        }
    }

    private void LeaveEquipment()
    {
        var equipmentId = usingEquipmentID;
        EndExercise();
        if (VenueCtrl.GetVenueByType(currentVenueType) is { } venue && venue.HasLeaveVenuePos(equipmentId, out venueExitPos))
        {
            fsm.SetState(CustomerState.GoOutVenue);
        }
        else
        {
            GotoNextAfterGoOutVenue();
        }
    }
}
