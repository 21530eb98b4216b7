/*
 * Brings the decorations in line with the current levels by one of two routes. Venues furnished by
 * item show the exact pieces listed in the row for each item's level; the others show their first
 * so many ornaments. The venue's own hook and then its equipment run afterwards, so they act on
 * the updated decorations.
 */
namespace Kalvenor.Game.World;

// The decorations under the model's "Little" node.
public partial class VenueBase
{
    private const int ItemCount = 10;

    /// <summary>Shows exactly the listed pieces of one item.</summary>
    public static void ShowLittleItem(Node group, IReadOnlyCollection<int> pieces, bool showFx, bool showJump)
    {
        foreach (var (index, piece) in group.Children.Index())
        {
            var isShown = pieces.Contains(index);
            // Active is read before Reveal, so only pieces that were hidden get the effect; with a
            // jump, Reveal is told to animate instead.
            if (showFx && !showJump && isShown && !piece.Active)
            {
                VenueUtil.ShowEffect(piece);
            }

            piece.Reveal(isShown, showFx && showJump);
        }
    }

    /// <summary>Shows the decorations of the current levels, then lets the equipment dress itself.</summary>
    public void UpdateLittle(bool showFx)
    {
        if (VenueCtrl.HasItems(venue))
        {
            ShowItems(Part("Little"), showFx);
        }
        else
        {
            ShowOrnaments(Part("Little"), showFx);
        }

        OnUpdateLittle(showFx);
        foreach (var equipment in dic.Values)
        {
            equipment.OnUpdateLittle(showFx);
        }
    }

    private void ShowItems(Node items, bool showFx)
    {
        var levels = VenueConfigCtrl.CurrentCfg.mulitpItemDic[venue].Items;
        foreach (var (item, group) in items.Children.Take(ItemCount).Index())
        {
            // An item with no row for its level keeps what it shows now.
            if (levels.GetValueOrDefault(item)?.Find(row => row.Lv == ItemLevel(item)) is { } row)
            {
                ShowLittleItem(group, row.LittleIndexes, showFx, row.ShowJumpAnim);
            }
        }
    }

    private void ShowOrnaments(Node ornaments, bool showFx)
    {
        var count = CheckingMgr.VenueCurrentLittle(venue);
        // Listed before ShowFirst activates them; a query left lazy would then find none inactive.
        var newcomers = ornaments.Children.Take(count).Where(ornament => showFx && !ornament.Active).ToList();
        ornaments.ShowFirst(count);
        foreach (var (turn, ornament) in newcomers.Index())
        {
            Tween.After(Animation_Build.delayTime * turn, () =>
            {
                VenueUtil.ShowEffect(ornament.Position);
                VenueUtil.TransformJumpAnim(ornament);
            }, ornament);
        }
    }
}
