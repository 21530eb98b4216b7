namespace Kalvenor.Game.World;

/// <summary>Sparkles over equipment whose level has risen without its model changing.</summary>
internal sealed class UpgradeSparkle
{
    private int lastLevel;

    public void Note(int level, bool showFx, Vector3 point, float scale)
    {
        if (showFx && level > lastLevel)
        {
            VenueUtil.ShowSparkle(point, scale);
        }

        lastLevel = level;
    }
}
