namespace Kalvenor.Game.UI;

/// <summary>
/// An effect that one place keeps on show for as long as it is in use: a cabin's steam, a shower's spray. Every such place may be in use
/// at once, so the place makes room for its effect in the pool as it is built, and gives the room back as it goes.
/// </summary>
public sealed class KeptEffect
{
    private readonly string path;
    private EffectController? shown;
    private bool hasRoom;

    public KeptEffect(string path)
    {
        this.path = path;
        EffectCtrl.MakeRoom(path);
        hasRoom = true;
    }

    public bool IsShown => shown is not null;

    /// <summary>Shows it at a point of the map, seen or not, unless it is on show already.</summary>
    public void Show(Vector3 point, float scale) => shown ??= EffectCtrl.PlayKept(path, point, scale);

    public void Hide()
    {
        shown?.Hide();
        shown = null;
    }

    /// <summary>Hides it for good, as its place goes.</summary>
    public void GiveBack()
    {
        Hide();
        if (hasRoom)
        {
            EffectCtrl.GiveRoomBack(path);
            hasRoom = false;
        }
    }
}
