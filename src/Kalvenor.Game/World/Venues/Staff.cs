namespace Kalvenor.Game.World;

/// <summary>The clerks and sellers: figures from the customer table who stand still at their posts.</summary>
internal static class Staff
{
    public const int Seller = 998;
    public const int Clerk = 999;

    private const float TrimBuild = 10;

    public static void Post(int type, Vector3 place, Vector3 facing)
    {
        var figure = CustomerMgr.CreateCustomerByType(Vector3.Zero, type);
        figure.SetNavDisable();
        figure.ShowShadow(false);
        figure.SetFatFit([TrimBuild]);
        figure.SetRotate(facing);
        figure.SetPosition(place);
    }
}
