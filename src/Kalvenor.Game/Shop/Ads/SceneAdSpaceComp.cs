namespace Kalvenor.Game.Shop;

/// <summary>
/// A hoarding on the map that carries adverts. It is up and running while its feature is open, and hidden and paused otherwise; it looks
/// again once a second.
/// </summary>
public class SceneAdSpaceComp : Component
{
    /// <summary>The feature that puts the adverts up.</summary>
    public int SysTemId { get; init; } = 34;

    public Node? CachedTransform { get; private set; }

    public Node? AdSpacae { get; private set; }

    public Node? CubePlan { get; private set; }

    /// <summary>Whether the adverts are to be seen.</summary>
    public bool IsUnlock { get; protected set; } = true;

    private readonly float _checkInterval = 1;

    /// <summary>It starts full, so that the first frame looks at once.</summary>
    private float _checkIntervalAdd = 1;

    /// <summary>The advertiser's surface, if the hoarding has one.</summary>
    protected AdSpaceSurface? adSpace { get; private set; }

    /// <summary>Takes the adverts down until the next look.</summary>
    public void ForceCloseAdSpace()
    {
        IsUnlock = false;
        RefreshAdVisible(null);
    }

    /// <summary>Puts the adverts up or takes them down, as <see cref="IsUnlock"/> says.</summary>
    public virtual void RefreshAdVisible(BaseEventArgs? args)
    {
        ApplyToSurface(enable: true);
        AdSpacae?.SetActive(IsUnlock);
        CubePlan?.SetActive(IsUnlock);
    }

    protected override void OnEnable()
    {
        CachedTransform = Node;
        AdSpacae = Node.FindChildByChild("Ad Space");
        CubePlan = Node.FindChildByChild("CubePlan");
        adSpace ??= Node.GetInChildren<AdSpaceSurface>(includeInactive: true);
        ForceCloseAdSpace();
    }

    protected override void OnDisable() => ForceCloseAdSpace();

    protected override void OnFrame()
    {
        _checkIntervalAdd += FrameTime.Delta;
        if (_checkIntervalAdd < _checkInterval)
        {
            return;
        }

        _checkIntervalAdd = 0;
        IsUnlock = SystemStateCtrl.Instance.CheckSysIsOpen(SysTemId);
        RefreshAdVisible(null);
    }

    /// <param name="enable">Whether the surface is also switched off while the adverts are down.</param>
    protected void ApplyToSurface(bool enable)
    {
        if (adSpace is not { } surface)
        {
            return;
        }

        if (!IsUnlock)
        {
            surface.StopRoutines();
            surface.Pause();
        }
        else
        {
            surface.Resume();
        }

        if (enable)
        {
            surface.Enabled = IsUnlock;
        }
    }
}
