/*
 * Takes clear and refresh requests for the navigation mesh and does no work.
 */
namespace Kalvenor.Game.People;

public sealed class NavMeshHelper : Singleton<NavMeshHelper>
{
    public void ClearSource() { }
    public void RefreshNavMesh() { }
}
