namespace Kalvenor.Game.Archive;

/// <summary>One customer kind's page of the handbook.</summary>
public sealed partial class HandbookInfo
{
    /// <summary>Game-clock second at which the page was made.</summary>
    public long unlockTime = -1;
    public int configId;
    public int lowestWeight;
    /// <summary>One state for each star: 1 open, 2 reached, 3 reward taken.</summary>
    public List<int> infoStateList = [1, 1, 1];

    public HandbookInfo()
    {
    }
}
