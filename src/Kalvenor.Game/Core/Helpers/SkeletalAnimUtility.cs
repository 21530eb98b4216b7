/*
 * Sets a skeleton view's skin, alone or together with a skeleton loaded by path.
 */
namespace Kalvenor.Game.Core;

/// <summary>Changes what a skeleton view shows.</summary>
public static class SkeletalAnimUtility
{
    public static void SetGraphicAsset(this SkeletonView graphic, string skinName) => graphic.Skin = skinName;

    public static void SetGraphicAsset(this SkeletonView graphic, string assetPath, string skinName)
    {
        // Loading comes before either assignment, so a failed load leaves the view's skeleton and
        // skin as they were.
        if (LoaderCtrl.Instance.Load<Skeleton>(assetPath) is not { } skeleton)
        {
            Log.Error("Asset is miss: " + assetPath);
            return;
        }

        (graphic.Skeleton, graphic.Skin) = (skeleton, skinName);
    }
}
